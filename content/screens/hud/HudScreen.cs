/*
 * Builds the scene nodes of the HUD and hands them to the components that run it during a level.
 * Build adds the enemy arrows first, then the row of targets, then the badges and cards, on one
 * panel; AddCoinFlight and AddVisionInfo are separate calls, each with a layer from the caller.
 * The managers receive nodes, templates and sprite tables here, and the badge and cards start
 * hidden. Two of the sprite tables match enum names with members of Art, so a rename on one side
 * alone makes the building of the HUD throw.
 */
namespace Quivren.Content;

/// <summary>Lays out what is shown over a level in play: targets, enemy indicators, badges and cards.</summary>
public static class HudScreen
{
    /// <summary>
    /// The icon is 64 wide and centred at -32, so its right edge falls on the node's own point: -32
    /// + 32 = 0.
    /// </summary>
    private static Template IndicatorArrow => Assets.Shared("Enemy indicator", () => new Template("Indicator", node =>
        node.AsBox(0, 0).Icon(Art.Indicator, 64).At(-32, 0).Pulsing(0.12f)));

    public static void Build(UiRect panel, Camera camera)
    {
        // Added before the targets and cards, so that those are drawn over the arrows.
        panel.Node.Add(new IndicatorManager
        {
            mainCamera = camera,
            ArrowPrefab = IndicatorArrow,
            Root = panel.Layer("Indicators").Node,
            overheadOffset = 2.15f,
        });
        AddTargets(panel);
        AddBadgesAndCards(panel);
    }

    /// <summary>The coins that fly to the counter, on a layer over everything that they leave from.</summary>
    public static void AddCoinFlight(UiRect layer)
    {
        // Has to follow the counter in TopBarScreen: its slot is centred 180 from the right edge
        // and 84 down, and its pill is 310 wide. The pill's left end is thus 180 + 155 = 335 from
        // the edge, and 305 lies 30 inside it, at the coin.
        var goal = layer.Box("Coin goal").TopRight(305, 84).Node;
        // Both targets are the one goal, so coins end at the counter whichever is used. InBack
        // draws a coin back a little before it sets off.
        layer.Node.Add(new CoinManager
        {
            animatedCoinPrefab = new Template("Flying coin", node => node.AsBox(104, 104).Node.Add(new Picture
            {
                Sprite = Art.Coin.Sprite,
            })),
            coinImage = Art.Coin.Sprite,
            maxCoins = 24,
            targetCoin = goal,
            targetCoinHouse = goal,
            CollectCoinHouse = layer.Box("Coin source").At(0, 80).Node,
            minAnimDuration = 0.5f,
            maxAnimDuration = 1,
            easeType = Ease.InBack,
            spread = 190,
        });
    }

    /// <summary>The mark that night vision is on; hidden at first.</summary>
    public static SceneNode AddVisionInfo(UiRect panel) =>
        panel.Pill(Art.NightVision, width: 440).Named("Night vision").Top(310).Hidden()
            .With(pill => pill.Label.Localized("Night Vision").Tinted(Ink.Good)).Node;

    /// <summary>
    /// Enum.Parse throws for a name that Art lacks, so a new kind of target needs a drawing of the
    /// same name. Empty gets no entry, and a lookup must not count on one.
    /// </summary>
    private static void AddTargets(UiRect panel) => panel.Node.Add(new TargetUIManager
    {
        TargetPrefab = new Template("Target", TargetRow),
        Root = panel.Row(18, 84).Named("Targets").Top(196).Node,

        // Each kind has a drawing of its own name.
        targets = Enum.GetValues<TargetUIs>().Where(kind => kind != TargetUIs.Empty)
            .ToDictionary(kind => kind, kind => new Target { icon = Enum.Parse<Art>(kind.ToString()).Sprite }),
    });

    private static void TargetRow(SceneNode node)
    {
        var row = node.AsBox(230, 84);
        row.Round(Ink.Glass, 210, 72).At(10, 0);
        var count = row.Row(2).At(42, 0);
        // The inner row sets its children side by side in the order they are added: destroyed,
        // slash, total. The total is added last, in the initializer below, so moving it above the
        // slash would change what is read.
        var destroyed = count.Text("", 46).Hugging(56);
        count.Text("/", 40).Tinted(Ink.Soft).Hugging(24);
        node.Add(new TargetItemElement
        {
            DestroyedCount = destroyed,
            totalCount = count.Text("", 46).Hugging(56),
            targetIcon = row.Image(null, 96, 96).Left(44),
            DestroyedIcon = row.Icon(Art.Check, 64).Left(66, -22),
        });
    }

    private static void AddBadgesAndCards(UiRect panel)
    {
        var badge = panel.Box("Distance").At(0, 470).Hidden();
        // Takes the same place as the row of target cards, 400 from the top, so the two would
        // overlap if shown together.
        var card = panel.Round(Color.White, 700, 150, 40).Named("Information").Top(400).Hidden();
        var targetCards = panel.Row(16, 140).Named("Target cards").Top(400).Hidden();
        // The card goes in twice, as a node to show or hide and as a picture for its background.
        // The table of targets covers each targetState with no exception, so each needs a member
        // of Art with its name.
        panel.Node.Add(new DistanceGUIManager
        {
            DistancePanel = badge.Node,
            showImage = badge.Image(null, 190, 190).At(0, 90).Pulsing(0.08f),
            distanceText = badge.Text("", 64, 900).Sized(900, 170).At(0, -95).With(text => text.VerticalAlign = TextAlign.Start),
            HeadShotIcon = Art.HeadShot.Sprite,
            ExplosionIcon = Art.Explosion.Sprite,
            ArmorIcon = Art.Armor.Sprite,
            OneShotTwoKillIcon = Art.Skull.Sprite,
            infoPanel = card.Node,
            background = card,
            infoImage = card.Image(null, 170, 170).Left(90, 8),
            infoText = card.Text("", 52).Inset(190, 14, 30, 14),
            infoPart = InformationCards(),
            targetPanel = targetCards.Node,
            targetsObj = targetCards.Node,
            targetImage = new Template("Target card", node => node.AsBox(130, 130).Node.Add<Picture>()),
            targets = Enum.GetValues<targetState>().ToDictionary(kind => kind, kind => Enum.Parse<Art>(kind.ToString()).Sprite),
        });
    }

    /// <summary>
    /// One row for each event that has a card; a state without a row has no entry. Blue marks
    /// people freed, gold a chest or trap, navy a hit.
    /// </summary>
    private static Dictionary<missionInfoState, Informations> InformationCards()
    {
        (missionInfoState Part, Art Icon, string Key, Tone Tone)[] cards =
        [
            (missionInfoState.Hostage, Art.FocusAlly, "Save The Hostage", Tone.Blue),
            (missionInfoState.PrisonEnemy, Art.FocusAlly, "Free The Prisoner", Tone.Blue),
            (missionInfoState.Chest, Art.ChestOpen, "Treasure Found", Tone.Gold),
            (missionInfoState.Trap, Art.FocusTrap, "Trap Sprung", Tone.Gold),
            (missionInfoState.ArmorEnemy, Art.Armor, "Armor Broken", Tone.Navy),
            (missionInfoState.Car, Art.Car, "Car Hit", Tone.Navy),
            (missionInfoState.Heli, Art.Heli, "Helicopter Hit", Tone.Navy),
            (missionInfoState.Building, Art.Building, "Building Hit", Tone.Navy),
            (missionInfoState.Tank, Art.Tank, "Tank Hit", Tone.Navy),
            (missionInfoState.Air, Art.Air, "Aircraft Hit", Tone.Navy),
            (missionInfoState.Ship, Art.Ship, "Ship Hit", Tone.Navy),
            (missionInfoState.Train, Art.Train, "Train Hit", Tone.Navy),
        ];
        // A state listed twice would throw here. Texts are looked up while the HUD is built, not
        // when a card is shown, so a later change of language does not rerun the lookup.
        return cards.ToDictionary(
            card => card.Part,
            card => new Informations(card.Icon.Sprite, LocalizationManager.Text(card.Key), card.Tone.Lip.WithAlpha(0.92f)));
    }
}
