/*
 * Builds the daily reward popup and answers its view model. Each loaded reward becomes a card,
 * made by Day, whose model keeps the parts that change later, such as the today mark, the check
 * and the text. Build then gathers the cards, the countdown and the buttons into a view. The order
 * of the records decides the day's number and place, and the layout has room for seven.
 */
namespace Quivren.Content;

/// <summary>Lays out the calendar: two rows of three days over a wide seventh.</summary>
public static class DailyRewardScreen
{
    private const int DaysInRow = 3;
    private const int SmallDays = 6;
    private const int ManyCoins = 1000;
    private const int HeapOfCoins = 2000;

    public static DailyRewardViewModel Build(UiRect canvas)
    {
        var popup = canvas.Popup("Daily Reward", 960, 1480);
        var panel = popup.Panel.At(0, -40);
        // On the content's node, so the sound plays when that node is enabled.
        popup.Content.Node.Add(new AudioSource { Clip = Sounds.Collect, PlayWhenEnabled = true });
        // The list is needed because the days are read twice below: a lazy query would build every
        // card again for the thumbnails.
        var days = PrizeRecord.LoadDailyRewards().Select((reward, index) => Day(panel, index, reward)).ToList();

        var clock = panel.Row(14).Bottom(268);
        clock.Icon(Art.Clock, 56);
        clock.Caption("Day ends in", 40).Tinted(Ink.Soft).Hugging(480);
        var timeLeft = clock.Text("", 44, 220).Aligned(TextAlign.Start);
        var take = panel.Button("Take", Tone.Gold).Bottom(136);
        var view = popup.Node.Add(new DailyRewardView
        {
            contentRoot = popup.Content.Node,
            backgroundBlocker = popup.Backdrop,
            screenBlocker = popup.Blocker,
            dailyRewardItemsDataList = days,
            dailyRewardImages = [.. days.Select(day => day.Thumbail).OfType<Picture>()],
            closeButton = popup.Close,
            takeRewardButton = take,
            takeRewardImage = take.Face,
            countDownText = clock.Node.Add(new CountDownManager { countDownText = timeLeft }),
        });
        return popup.Node.Add(new DailyRewardViewModel { view = view });
    }

    private static DailyRewardItemModel Day(Picture panel, int index, DailyRewardItemData reward)
    {
        // Index 4 gives row 1 and column 1, so the card lies at 310 + 346 = 656 from the top, in
        // the middle; columns 0 and 2 shift it by 286 to either side.
        var (row, column) = Math.DivRem(index, DaysInRow);
        bool wide = index >= SmallDays;
        var tone = wide ? Tone.Violet : reward.rewardedItem is null ? Tone.Navy : Tone.Blue;
        var place = wide
            ? panel.Box("Day", 840, 310).Top(995)
            : panel.Box("Day", 268, 330).Top(310 + (row * 346), (column - 1) * 286);
        // Made before the card so that it lies behind it. The negative margins let it stick out by
        // 9 as a golden rim once it is shown.
        var frame = place.Round(Ink.Gold, 0, 0, 42).Stretched(-9, -9).Hidden();
        var card = place.Card(0, 0, tone).Stretched();
        var stage = card.Box("Prize").At(wide ? -220 : 0, wide ? 6 : 2);
        var glow = wide ? stage.Rays(400) : stage.Icon(Art.Glow, 260).Tinted(Ink.Gold.WithAlpha(0.55f));
        // The first match wins: 999 coins show one coin, 1000 to 1999 several, and 2000 or more a
        // chest. The choice also sets the size below, where a single coin is drawn smaller.
        var art = reward.coinReward switch { < ManyCoins => Art.Coin, < HeapOfCoins => Art.Coins, _ => Art.ChestOpen };
        var picture = stage.Icon(art, wide ? 250 : art == Art.Coin ? 130 : 165);

        float size = wide ? 64 : 42;
        var title = card.Row(size / 4).Top(wide ? 100 : 46, wide ? 160 : 0);
        title.Caption("Day", size).Hugging(200);
        title.Text(FormattableString.Invariant($"{index + 1}"), size).Hugging(100);
        // Only days without an item get this component, the same test that colours a small card
        // navy.
        if (reward.rewardedItem is null)
        {
            card.Node.Add<DailyCoinItemData>();
        }

        // The info text starts empty and the check hidden, so the card shows neither until
        // something fills them in.
        return card.Node.Add(new DailyRewardItemModel
        {
            DailyRewardItemData = reward,
            InfoText = (wide ? card.Text("", 56, 440).Bottom(116, 160) : card.Text("", 46, 240).Bottom(52)).Tinted(Ink.Gold),
            Thumbail = picture,
            TodayMark = frame.Node,
            GlowFXObject = glow.Node,
            OkImage = stage.Icon(Art.Check, 150).At(30, -14).Hidden(),
        });
    }
}
