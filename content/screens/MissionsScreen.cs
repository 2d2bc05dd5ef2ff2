/*
 * Builds the missions popup with one card for each of three mission kinds. Build passes the cards
 * to a MissionView as its Rows, and adds a MissionViewModel holding that view. Card makes one card
 * in the given column and returns the MissionRow that carries its labels, bar and buttons, so the
 * order of the calls is the order of the cards.
 */
namespace Quivren.Content;

/// <summary>Lays out the missions panel: a card for each mission.</summary>
public static class MissionsScreen
{
    public static MissionViewModel Build(UiRect canvas)
    {
        var popup = canvas.Popup("Missions", 980, 1420);
        var list = popup.Panel.At(0, -30).Column(22).At(0, -40);
        var view = popup.Node.Add(new MissionView
        {
            contentRoot = popup.Content.Node,
            backgroundBlocker = popup.Backdrop,
            screenBlocker = popup.Blocker,
            closeButton = popup.Close,
            Rows =
            [
                Card(list, missionType.Dead, Art.Skull, "Mission kills"),
                Card(list, missionType.HeadShot, Art.HeadShot, "Mission head shots"),
                Card(list, missionType.Explosion, Art.Explosion, "Mission explosions"),
            ],
        });
        return popup.Node.Add(new MissionViewModel { view = view });
    }

    private static MissionRow Card(StackLayout list, missionType kind, Art icon, string key)
    {
        var card = list.Card(880, 390);
        var emblem = card.Well(190, 190).TopLeft(122, 122);
        var effect = emblem.Rays(300).Hidden();
        emblem.Icon(icon, 150);
        card.Caption(key, 50, 610).TopLeft(545, 74).Aligned(TextAlign.Start);

        var bar = card.Bar(610, 66, Tone.Green).TopLeft(545, 166);
        var count = bar.Row(4);
        // The row lays its texts out in the order they are made. The current value and the slash
        // must therefore exist before the initializer below adds the maximum, to read as "3/10".
        var current = count.Text("", 42).Hugging(200);
        count.Text("/", 42).Hugging(40);

        card.Icon(Art.Coins, 84).BottomLeft(66, 92);
        // Offsets run to the centres: the video button spans 20 to 280 from the right edge and the
        // claim button 295 to 545, leaving a gap of 15. Widening either one needs new offsets.
        var video = card.Box("Video").BottomRight(150, 92);
        return card.Node.Add(new MissionRow
        {
            Kind = kind,
            CurrentValue = current,
            MaxValue = count.Text("", 42).Hugging(200),
            Progress = bar.Fill,
            RewardValue = card.Text("", 44, 200).Sized(200, 110).BottomLeft(218, 92).Aligned(TextAlign.Start).Tinted(Ink.Gold),
            ClaimButton = card.Button("Claim", Tone.Gold, 250, 116).Named($"Claim {kind}").BottomRight(420, 92),
            AdButton = video.Button("Claim", Tone.Violet, 260, 116).Named($"Double {kind}"),
            AdObj = video.Box("Corner").At(108, 56).Badge("x2", 76).Named($"Double {kind} tag").AsButton(ButtonCue.Video),
            Effect = effect.Node,
        });
    }
}
