/*
 * Follows one animated screen through opening and closing and records every callback and event in
 * its model, a list of strings, so that their order can be compared. The recorder is both the
 * screen under test and the log.
 */
namespace Quivren.Game.Tests;

public sealed class ViewModelTests
{
    [Fact]
    public void A_screen_binds_once_and_drops_requests_that_come_while_it_moves()
    {
        using var run = new TestRun();
        var node = new SceneNode("Screen");
        var screen = node.Add(new Recorder { view = node.Add(new AnimatedView { contentRoot = node.AddChild("Content") }) });
        node.Add(new UIModule { viewModels = [screen] }).InitializeModule();
        ViewModel.Activated += _ => screen.Model.Add("activated");
        ViewModel.Deactivated += _ => screen.Model.Add("deactivated");
        // With game time stopped, the animations have to run on real time.
        Time.Scale = 0;

        screen.Open(() => screen.Model.Add("opened"));
        // The first opening is still moving, so this request and the close after it are dropped
        // together with their callbacks.
        screen.Open(() => screen.Model.Add("opened twice"));
        screen.Close(() => screen.Model.Add("closed early"));
        run.Pass(0.2f);
        screen.Close(() => screen.Model.Add("closed"));
        // The screen is already closing, so this toggle must not bring it back.
        screen.view.ToggleView(true);
        Assert.Equal(["activated", "bind", "opened"], screen.Model);

        run.Pass(0.2f);
        Assert.Equal(["unbind", "deactivated", "closed"], screen.Model[3..]);
        Assert.False(screen.view.contentRoot.Active);
        Assert.Null(UIModule.Instance.Find<ViewModel>());

        screen.OpenImmediate();
        Assert.Equal(Vector3.One, screen.view.contentRoot.LocalScale);
    }

    private sealed class Recorder : ViewModel<AnimatedView, List<string>>
    {
        public override void Bind()
        {
            Model.Add("bind");
            OnUnbind(() => Model.Add("unbind"));
        }
    }
}
