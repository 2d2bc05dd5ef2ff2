/*
 * Builds the shop from a showroom in the world and a popup layer over it. Build creates the room
 * first, because the view needs its store node and the archer's animator and skins, then lays out
 * the tabs, the sheet with its pager and the payment buttons. The references go to a ShopView,
 * while the ShopViewModel gets that view, the feedback colours and two templates. The pager and
 * the dot row start empty; BuildItem and BuildDot are the recipes for their contents.
 */
namespace Quivren.Content;

/// <summary>Lays out the shop: the showroom above, and under it a sheet with the tabs, the pager and the ways to pay.</summary>
public static class ShopScreen
{
    private const float SheetHeight = 730;
    /// <summary>
    /// These three are the upper ends of the statistic sliders. A value of 9 arrows fills half of
    /// the arrow bar, and an item beyond a limit needs that limit raised to be shown in proportion.
    /// </summary>
    private const float MostArrows = 18;
    private const float MostStability = 10;
    private const float MostDamage = 100;

    /// <param name="canvas">The popups' layer.</param>
    /// <param name="world">Where the showroom goes.</param>
    /// <param name="gameCamera">Switched off while the shop is open.</param>
    /// <param name="playerCameras">The same.</param>
    public static ShopViewModel Build(UiRect canvas, SceneNode world, SceneNode gameCamera, SceneNode playerCameras)
    {
        var room = Showroom.Build(world);
        var root = canvas.Layer("Shop popup");
        var backdrop = root.Blocker();
        var content = root.Layer("Content");
        content.Node.Add(new AudioSource { Clip = Music.ShopLoop, Loop = true });
        var column = content.Portrait("Column");

        // The sheet spans 14 to 744 from the bottom, and the tabs, 150 high and centred at 806,
        // reach down to 731. The tabs are made first, so the sheet covers their lowest 13 units
        // and they seem to stand behind it.
        var tabs = column.Row(10).Bottom(SheetHeight + 76);
        var sheet = column.Panel(1050, SheetHeight).Bottom((SheetHeight / 2) + 14);
        sheet.Well(970, 350).Top(215);
        sheet.Icon(Art.Glow, 420).Tinted(Tone.Blue.Light.WithAlpha(0.8f)).Top(215);
        // A step of 310 is one item of 300, the width set in BuildItem, plus a gap of 10. Three
        // items take 920 of the 960, so a change of item width has to be matched here.
        var pager = sheet.Pages(960, 350, new Vector2(310, 0)).Top(215);
        pager.PreviousButton = sheet.IconButton("Previous", Art.Left, Tone.Blue, 104, cue: ButtonCue.Scroll).TopLeft(100, 484);
        pager.NextButton = sheet.IconButton("Next", Art.Right, Tone.Blue, 104, cue: ButtonCue.Scroll).TopRight(100, 484);
        var price = sheet.Row(14).Top(492);
        var buttons = sheet.Row(30).Bottom(110);

        var (ammo, ammoBar) = Statistic(column, "Ammo stat", Art.Quiver, MostArrows);
        var (damage, damageBar) = Statistic(column, "Damage stat", Art.Target, MostDamage);
        var (stability, stabilityBar) = Statistic(column, "Stability stat", Art.Stability, MostStability);
        // Order matters for the blockers: the backdrop was made before the content and lies under
        // it, while the screen blocker is made here, after the content, and covers it once shown.
        // The bow and armor name labels sit in hidden boxes, so text written to them stays unseen;
        // the ribbon's label is the visible name.
        var view = root.Node.Add(new ShopView
        {
            contentRoot = content.Node,
            popupContentRoot = content,
            backgroundBlocker = backdrop.Node,
            screenBlocker = root.Blocker().Hidden().Node,
            armorCategoryButton = Tab(tabs, ShopItemCategory.Armor, Art.Armor),
            bowCategoryButton = Tab(tabs, ShopItemCategory.Bow, Art.Bow),
            arrowCategoryButton = Tab(tabs, ShopItemCategory.Arrow, Art.Arrow),
            coinCategoryButton = Tab(tabs, ShopItemCategory.Coin, Art.Coins),
            buyButton = PayButton(buttons, "Buy", Art.Coin, Tone.Gold),
            unlockRewardButton = PayButton(buttons, "Watch video", Art.Video, Tone.Violet),
            topCloseButton = content.CloseButton().TopLeft(90, 90),
            scrollSnap = pager,
            elementsRoot = pager.Content.Node,
            indicatorRoot = sheet.Row(14).Top(420).Node,
            moneyImageDisplay = price.Icon(Art.Coin, 84),
            moneyTextDisplay = price.Text("", 72).Named("Price").Hugging(600),
            unlockLevelDisplay = price.Text("", 72).Named("Unlock level").Hugging(600),
            itemNameNewText = column.Ribbon(null, 760).Top(225).Label,
            gunAmmo = ammo,
            gunAmmoValue = ammoBar,
            gunDamage = damage,
            damageValue = damageBar,
            gunStability = stability,
            gunStabilityValue = stabilityBar,
            itemName = column.Box("Bow name").Hidden().Text("", 48),
            armorName = column.Box("Armor name").Hidden().Text("", 48),
            gameCamera = gameCamera,
            storeScene = room.Store.Node,
            storeSCharacterAnimator = room.Archer.Animator,
            playerArmorSkin = room.Archer.Armor,
            playerWeaponSkin = room.Archer.Bow,
            playerRocketSkin = room.Archer.Arrow,
        });
        return root.Node.Add(new ShopViewModel
        {
            view = view,
            shopEntryElementPrefab = new Template("Item", BuildItem),
            pageIndicatorElementPrefab = new Template("Dot", BuildDot),
            positiveFeedbackColor = Ink.Good,
            negativeFeedbackColor = Ink.Bad,
            inGameMoneyTexture = Art.Coin.Sprite,
            playerCameras = playerCameras,
        });
    }

    private static ShopCategoryButton Tab(Component row, ShopItemCategory page, Art icon)
    {
        // The key serves as node name and as caption key alike, for example "Armor tab". Renaming
        // a member of ShopItemCategory therefore changes which text is looked up.
        string key = $"{page} tab";
        var card = row.Card(240, 150).Named(key).Responsive();
        card.Icon(icon, 84).At(0, 58);
        card.Box("Foot").At(0, -14).Caption(key, 40, 210);
        return card.Node.Add(new ShopCategoryButton
        {
            tabPage = page,
            buttonImage = card,
            normalSprite = Tone.Navy.Paint("Card"),
            selectedSprite = Tone.Gold.Paint("Card"),
        });
    }

    private static CustomButtonElement PayButton(Component row, string key, Art icon, Tone tone)
    {
        // The look supplies the pressable surface, and the icon and caption go on its face so that
        // they belong to it. The element is added to the look's own node and returned for the
        // view.
        var look = row.Chunky(key, tone, 430, 140);
        var face = look.Face.Row(14);
        face.Icon(icon, 80);
        face.Caption(key, 56, 280).Hugging(280);
        return look.Node.Add(new CustomButtonElement());
    }

    private static (Label Gain, Slider Bar) Statistic(Component column, string key, Art icon, float most)
    {
        // All three statistics get this same position and start hidden, so the caller must see to
        // it that no two are shown at once. The panel itself is not returned, only the gain label
        // and the slider inside it.
        var panel = column.Round(Ink.Glass, 330, 130, 30).Named(key).BottomRight(190, SheetHeight + 300).Hidden();
        panel.Icon(icon, 84).Left(54);
        panel.Caption(key, 36, 150).Aligned(TextAlign.Start).At(15, 24);
        return (panel.Text("", 40, 70).Tinted(Ink.Good).Right(44, 24), panel.Slider(210, 32, Tone.Green, most).At(44, -26));
    }

    private static void BuildItem(SceneNode node)
    {
        var page = node.AsBox(300, 340);
        var thumbnail = page.Image(null, 250, 250);
        // The counter is the row inside the violet plate. Its parent is handed over as rewardObj
        // so that hiding it takes the plate along; the row itself is the fallback if there is no
        // parent.
        var counter = page.Round(Tone.Violet.Lip, 190, 58).Named("Videos").Top(40, -50).Row(4);
        counter.Icon(Art.Video, 56);
        node.Add(new ShopItemElement
        {
            thumbnail = thumbnail,
            rewardObj = counter.Node.Parent ?? counter.Node,
            dValueCount = counter.Text("", 38).Hugging(70),
            sValueCount = counter.Text("", 38).Hugging(60),
            check = page.Icon(Art.Check, 90).BottomRight(60, 60),
            padlock = page.Icon(Art.Lock, 96).BottomRight(70, 64).Node,
        });
    }

    private static void BuildDot(SceneNode node)
    {
        var dot = node.AsBox(22, 22);
        dot.Round(Ink.Well, 22, 22);
        node.Add(new PageIndicatorElement { indicator = dot.Round(Ink.Gold, 26, 26).Node });
    }
}
