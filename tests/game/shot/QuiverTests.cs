/*
 * Counts a quiver down to its last arrow and checks what that arrow decides: a win, or a loss if
 * anyone is left at this stop or the next.
 */
namespace Quivren.Game.Tests;

public class QuiverTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_quiver_of_eight_gives_eight_shots_and_the_last_can_win(bool lastHits)
    {
        using var range = new TestRange("stops: [{enemies: [{at: [-3, 0, 30]}]}]");
        var counter = range.Game.Screen<TopBarViewModel>().view.bulletIndicator;
        // Seven arrows miss on purpose, for left = 8 down to 2: those at 6 and 3 go into the sky,
        // the others into the ground. The eighth is shot after the loop.
        for (int left = 8; left > 1; left--)
        {
            Assert.Equal($"x{left}", counter.Text);
            range.Shoot(left % 3 == 0 ? TestRange.Sky : TestRange.Ground);
        }

        range.Shoot(lastHits ? TestRange.ChestOf(TestRange.Enemies[0]) : TestRange.Ground);
        range.Game.Pass(5);

        Assert.Equal((8, "x0", lastHits), (range.Archer.Shots, counter.Text, TestRange.IsWon));
        Assert.Equal(
            !lastHits, range.Game.Events().Exists(sent => sent.ToJsonString().Contains("Arrow_Clip_Empty", StringComparison.Ordinal)));
    }

    [Fact]
    public void Clearing_a_stop_with_the_last_arrow_loses_if_there_is_another()
    {
        using var range = new TestRange("stops: [{enemies: [{at: [-3, 0, 30]}]}, {enemies: [{at: [8, 0, 42]}]}]", covers: 2);
        // One arrow clears the first stop and leaves none for the man at the second.
        Gun.gun.Clip = 1;

        range.Shoot(TestRange.ChestOf(TestRange.Enemies[0]));

        var defeat = range.Game.WaitFor<DefeatViewModel>().Screen<DefeatViewModel>();
        Assert.Equal(LocalizationManager.Text("Out Of Arrow"), defeat.view.defeatInformation.Text, ignoreCase: true);
    }
}
