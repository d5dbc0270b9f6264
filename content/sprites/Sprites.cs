/*
 * Builds the interface's sprites once, no later than the first use of a static field here. The
 * initialisers run from top to bottom, and each sprite field calls Svg, which joins a path, a
 * native size and an optional border into a Sprite, appends it to the shared catalogue and returns
 * it. All exposes that same list, so its order is the order of declaration. The drawings stay
 * unread meanwhile: each picture holds a delegate, and Read opens the embedded resource when that
 * delegate runs. A new sprite therefore needs one field here and an SVG resource under the
 * matching name.
 */
namespace WinterYard.Content;

/// <summary>
/// Every drawn sprite of the interface, with its native size in canvas units and, where it stretches, its border. A
/// drawing is read from its SVG file when it is first shown.
/// </summary>
public static class Sprites
{
    // Filled as the fields below are made, so it must come first.
    static readonly List<Sprite> catalogue = [];

    /// <summary>The pivot that puts the tip of the <see cref="Hand"/>'s finger on a point.</summary>
    public static readonly Vector2 HandFingertip = new(0.4f, 0.96f);

    /// <summary>The pivot about which the <see cref="DialArrow"/> turns.</summary>
    public static readonly Vector2 DialArrowHub = new(0.5f, 0.2f);

    /// <summary>
    /// The button colours share one size and border, so one can replace another without moving the
    /// layout; SpriteTable swaps blue and green this way. The borders take 88 of the 160 units
    /// across and 92 of the 120 down, which leaves a middle of 72 by 28 to stretch.
    /// </summary>
    public static readonly Sprite ButtonBlue = Svg("buttons/button-blue", 160, 120, new Edges(44, 44, 44, 48));
    public static readonly Sprite ButtonGreen = Svg("buttons/button-green", 160, 120, new Edges(44, 44, 44, 48));
    public static readonly Sprite ButtonOrange = Svg("buttons/button-orange", 160, 120, new Edges(44, 44, 44, 48));
    public static readonly Sprite ButtonRed = Svg("buttons/button-red", 160, 120, new Edges(44, 44, 44, 48));
    public static readonly Sprite ButtonPurple = Svg("buttons/button-purple", 160, 120, new Edges(44, 44, 44, 48));
    public static readonly Sprite ButtonGrey = Svg("buttons/button-grey", 160, 120, new Edges(44, 44, 44, 48));
    public static readonly Sprite ButtonWhite = Svg("buttons/button-white", 160, 120, new Edges(44, 44, 44, 48));
    public static readonly Sprite ButtonGold = Svg("buttons/button-gold", 160, 120, new Edges(44, 44, 44, 48));
    /// <summary>
    /// Round buttons pass no border, so they have no fixed edges to protect their outline. Keep
    /// them square when scaling, or the circle becomes an oval.
    /// </summary>
    public static readonly Sprite RoundBlue = Svg("buttons/round-blue", 128, 128);
    public static readonly Sprite RoundGreen = Svg("buttons/round-green", 128, 128);
    public static readonly Sprite RoundOrange = Svg("buttons/round-orange", 128, 128);
    public static readonly Sprite RoundRed = Svg("buttons/round-red", 128, 128);
    public static readonly Sprite RoundPurple = Svg("buttons/round-purple", 128, 128);
    public static readonly Sprite RoundGrey = Svg("buttons/round-grey", 128, 128);
    public static readonly Sprite RoundWhite = Svg("buttons/round-white", 128, 128);
    /// <summary>
    /// Both states have the same size, so switching between them leaves the control in place. The
    /// knob, at 104 units, is 8 taller than the 96-unit toggle and stands out beyond it when drawn
    /// at native size.
    /// </summary>
    public static readonly Sprite ToggleOn = Svg("buttons/toggle-on", 200, 96);
    public static readonly Sprite ToggleOff = Svg("buttons/toggle-off", 200, 96);
    public static readonly Sprite ToggleKnob = Svg("buttons/toggle-knob", 104, 104);

    public static readonly Sprite Panel = Svg("frames/panel", 240, 240, new Edges(72, 88, 72, 72));
    public static readonly Sprite Inset = Svg("frames/inset", 128, 128, new Edges(40, 40, 40, 44));
    /// <summary>
    /// The coloured cards repeat this size and border, which lets SpriteTable exchange green for
    /// grey as a background without a change of layout. Change the border of one and the others
    /// must follow.
    /// </summary>
    public static readonly Sprite Card = Svg("frames/card", 160, 160, new Edges(36, 44, 36, 36));
    public static readonly Sprite CardBlue = Svg("frames/card-blue", 160, 160, new Edges(36, 44, 36, 36));
    public static readonly Sprite CardGreen = Svg("frames/card-green", 160, 160, new Edges(36, 44, 36, 36));
    public static readonly Sprite CardGold = Svg("frames/card-gold", 160, 160, new Edges(36, 44, 36, 36));
    public static readonly Sprite CardGrey = Svg("frames/card-grey", 160, 160, new Edges(36, 44, 36, 36));
    public static readonly Sprite CardPurple = Svg("frames/card-purple", 160, 160, new Edges(36, 44, 36, 36));
    public static readonly Sprite CardRed = Svg("frames/card-red", 160, 160, new Edges(36, 44, 36, 36));
    public static readonly Sprite CardDark = Svg("frames/card-dark", 160, 160, new Edges(36, 44, 36, 36));
    /// <summary>
    /// This and the lit cell are the two crewFrame pictures in SpriteTable. They share a native
    /// size, but one edge of the border is 44 here and 40 in the lit one, so do not copy the border
    /// from one to the other.
    /// </summary>
    public static readonly Sprite CrewCell = Svg("frames/crew-cell", 160, 160, new Edges(40, 40, 40, 44));
    public static readonly Sprite CrewCellLit = Svg("frames/crew-cell-lit", 160, 160, new Edges(40));
    /// <summary>
    /// Ribbons have a border at the two ends and none above or below: 2 * 124 = 248 of the 400
    /// units stay fixed, and the 152 between them stretch.
    /// </summary>
    public static readonly Sprite RibbonBlue = Svg("frames/ribbon-blue", 400, 140, new Edges(124, 0));
    public static readonly Sprite RibbonGreen = Svg("frames/ribbon-green", 400, 140, new Edges(124, 0));
    public static readonly Sprite RibbonOrange = Svg("frames/ribbon-orange", 400, 140, new Edges(124, 0));
    public static readonly Sprite RibbonRed = Svg("frames/ribbon-red", 400, 140, new Edges(124, 0));
    public static readonly Sprite RibbonPurple = Svg("frames/ribbon-purple", 400, 140, new Edges(124, 0));
    public static readonly Sprite RibbonGrey = Svg("frames/ribbon-grey", 400, 140, new Edges(124, 0));
    /// <summary>
    /// The border of 35 above and below leaves 72 - 70 = 2 units of height to stretch, while 128 -
    /// 72 = 56 remain across. The rounded ends thus keep their shape as the pill grows wider.
    /// </summary>
    public static readonly Sprite PillDark = Svg("frames/pill-dark", 128, 72, new Edges(36, 35));
    public static readonly Sprite PillLight = Svg("frames/pill-light", 128, 72, new Edges(36, 35));
    public static readonly Sprite PillGreen = Svg("frames/pill-green", 128, 72, new Edges(36, 35));
    public static readonly Sprite PillGrey = Svg("frames/pill-grey", 128, 72, new Edges(36, 35));
    public static readonly Sprite PillBlue = Svg("frames/pill-blue", 128, 72, new Edges(36, 35));
    public static readonly Sprite PillGold = Svg("frames/pill-gold", 128, 72, new Edges(36, 35));
    public static readonly Sprite PillRed = Svg("frames/pill-red", 128, 72, new Edges(36, 35));
    /// <summary>
    /// It is 12 units taller than BarFill, so a fill centred in it at native height shows 6 units
    /// of track above and below. A change to either height alters that margin.
    /// </summary>
    public static readonly Sprite BarTrack = Svg("frames/bar-track", 96, 48, new Edges(24, 23));

    /// <summary>White, to be tinted.</summary>
    public static readonly Sprite BarFill = Svg("frames/bar-fill", 80, 36, new Edges(18, 17));

    /// <summary>White, for radial fills.</summary>
    public static readonly Sprite Ring = Svg("frames/ring", 128, 128);

    public static readonly Sprite Circle = Svg("frames/circle", 128, 128);
    /// <summary>
    /// The same border of 30 on all sides leaves a 36-unit square in the middle to stretch.
    /// </summary>
    public static readonly Sprite RoundedRect = Svg("frames/rounded-rect", 96, 96, new Edges(30));
    public static readonly Sprite Square = Svg("frames/square", 16, 16);
    /// <summary>
    /// A border of 31 on all sides leaves just 2 of the 64 units to stretch in each direction, so
    /// nearly the whole native picture is corners.
    /// </summary>
    public static readonly Sprite Badge = Svg("frames/badge", 64, 64, new Edges(31));
    public static readonly Sprite Bubble = Svg("frames/bubble", 160, 120, new Edges(44));

    /// <summary>Goes under a <see cref="Bubble"/>, its top 12 units overlapping the bubble.</summary>
    public static readonly Sprite BubbleTail = Svg("frames/bubble-tail", 64, 40);

    /// <summary>
    /// It has the proportions of the Loading picture at a tenth of its size: 108 by 192 against
    /// 1080 by 1920.
    /// </summary>
    public static readonly Sprite TutorialMask = Svg("frames/tutorial-mask", 108, 192);

    public static readonly Sprite Snowflake = Svg("money/snowflake", 96, 96);
    public static readonly Sprite Coin = Svg("money/coin", 96, 96);
    /// <summary>
    /// The four cash pictures grow in native size from 76 to 160 units, in the order in which
    /// SpriteTable lists them. Code that shows them at native size gets a bigger icon for a higher
    /// number.
    /// </summary>
    public static readonly Sprite CashFew = Svg("money/cash-few", 76, 76);
    public static readonly Sprite CashStack = Svg("money/cash-stack", 110, 110);
    public static readonly Sprite CashPile = Svg("money/cash-pile", 140, 140);
    public static readonly Sprite CashSack = Svg("money/cash-sack", 160, 160);
    /// <summary>
    /// The snow pictures also grow along their SpriteTable order, from 68 to 160 units, but the
    /// first two steps are smaller than those of the cash.
    /// </summary>
    public static readonly Sprite SnowBall = Svg("money/snow-ball", 68, 68);
    public static readonly Sprite SnowBalls = Svg("money/snow-balls", 76, 76);
    public static readonly Sprite SnowHeap = Svg("money/snow-heap", 140, 140);
    public static readonly Sprite SnowTub = Svg("money/snow-tub", 160, 160);

    /// <summary>
    /// Most icons are 128 units square, so they can stand in for one another in a layout. Those
    /// with another size are drawn larger or smaller at native size, such as Versus at 260 and
    /// RivalAhead at 72.
    /// </summary>
    public static readonly Sprite Gear = Svg("icons/gear", 128, 128);
    public static readonly Sprite Close = Svg("icons/close", 128, 128);
    public static readonly Sprite Plus = Svg("icons/plus", 128, 128);
    public static readonly Sprite Tick = Svg("icons/tick", 128, 128);
    public static readonly Sprite Back = Svg("icons/back", 128, 128);
    public static readonly Sprite Next = Svg("icons/next", 128, 128);
    public static readonly Sprite Play = Svg("icons/play", 128, 128);
    public static readonly Sprite Alert = Svg("icons/alert", 128, 128);
    /// <summary>
    /// SpriteTable pairs this with WorldDone as the WorldStates. That one is 120 units square, so a
    /// swap at native size also shrinks the picture by 8 units.
    /// </summary>
    public static readonly Sprite Lock = Svg("icons/lock", 128, 128);

    /// <summary>The play sign of every button that leads to an ad.</summary>
    public static readonly Sprite Ad = Svg("icons/ad", 128, 128);

    public static readonly Sprite ArrowUp = Svg("icons/arrow-up", 128, 128);
    public static readonly Sprite Upgrade = Svg("icons/upgrade", 128, 128);
    public static readonly Sprite Crew = Svg("icons/crew", 128, 128);
    public static readonly Sprite Sell = Svg("icons/sell", 128, 128);
    public static readonly Sprite Shovel = Svg("icons/shovel", 128, 128);
    public static readonly Sprite Battle = Svg("icons/battle", 128, 128);
    /// <summary>
    /// Has the same size as BoosterSpent, with which SpriteTable pairs it as boosterIcon, this one
    /// at number 0.
    /// </summary>
    public static readonly Sprite Booster = Svg("icons/booster", 128, 128);
    public static readonly Sprite BoosterSpent = Svg("icons/booster-spent", 128, 128);
    public static readonly Sprite Calendar = Svg("icons/calendar", 128, 128);
    public static readonly Sprite Map = Svg("icons/map", 128, 128);
    public static readonly Sprite Technology = Svg("icons/technology", 128, 128);
    public static readonly Sprite Crown = Svg("icons/crown", 128, 128);
    public static readonly Sprite Elite = Svg("icons/elite", 128, 128);
    /// <summary>
    /// The file is called x2-5, so it cannot be found by searching for the field's name. The other
    /// fields match their file names, apart from case and dashes.
    /// </summary>
    public static readonly Sprite TwoAndAHalfTimes = Svg("icons/x2-5", 128, 128);
    public static readonly Sprite AutoClick = Svg("icons/auto-click", 128, 128);
    public static readonly Sprite Gift = Svg("icons/gift", 128, 128);
    public static readonly Sprite Mission = Svg("icons/mission", 128, 128);
    public static readonly Sprite Stopwatch = Svg("icons/stopwatch", 128, 128);
    public static readonly Sprite Castle = Svg("icons/castle", 128, 128);
    public static readonly Sprite Trophy = Svg("icons/trophy", 128, 128);
    public static readonly Sprite Versus = Svg("icons/versus", 260, 260);
    public static readonly Sprite SadSnowman = Svg("icons/sad-snowman", 300, 300);
    public static readonly Sprite Star = Svg("icons/star", 128, 128);
    public static readonly Sprite StarEmpty = Svg("icons/star-empty", 128, 128);
    public static readonly Sprite SoundOn = Svg("icons/sound-on", 128, 128);
    public static readonly Sprite SoundOff = Svg("icons/sound-off", 128, 128);
    public static readonly Sprite Haptics = Svg("icons/haptics", 128, 128);
    public static readonly Sprite HapticsOff = Svg("icons/haptics-off", 128, 128);
    public static readonly Sprite Shield = Svg("icons/shield", 128, 128);
    public static readonly Sprite NoInternet = Svg("icons/no-internet", 128, 128);
    public static readonly Sprite Leave = Svg("icons/leave", 128, 128);
    public static readonly Sprite Heart = Svg("icons/heart", 128, 128);
    public static readonly Sprite Merge = Svg("icons/merge", 128, 128);
    public static readonly Sprite Trash = Svg("icons/trash", 128, 128);
    public static readonly Sprite WorkSlot = Svg("icons/work-slot", 128, 128);
    public static readonly Sprite WorldDone = Svg("icons/world-done", 120, 120);
    public static readonly Sprite RivalAhead = Svg("icons/rival-ahead", 72, 72);
    public static readonly Sprite RivalBeaten = Svg("icons/rival-beaten", 72, 72);

    /// <summary>
    /// SpriteTable ties each of these items to its TypeTechItem, so a new item needs an entry there
    /// as well as a field here.
    /// </summary>
    public static readonly Sprite CandyStick = Svg("items/candy-stick", 128, 128);
    public static readonly Sprite Acorn = Svg("items/acorn", 128, 128);
    public static readonly Sprite AnimalFur = Svg("items/animal-fur", 128, 128);
    public static readonly Sprite SnowflakePendant = Svg("items/snowflake-pendant", 128, 128);
    public static readonly Sprite Socks = Svg("items/socks", 128, 128);

    /// <summary>
    /// The flags share one size, so any of them fits the same frame. The number of a flag comes
    /// from the Flags list in SpriteTable, not from its place here.
    /// </summary>
    public static readonly Sprite FlagRussia = Svg("flags/flag-russia", 120, 84);
    public static readonly Sprite FlagTurkey = Svg("flags/flag-turkey", 120, 84);
    public static readonly Sprite FlagEgypt = Svg("flags/flag-egypt", 120, 84);
    public static readonly Sprite FlagUsa = Svg("flags/flag-usa", 120, 84);
    public static readonly Sprite FlagGermany = Svg("flags/flag-germany", 120, 84);
    public static readonly Sprite FlagUk = Svg("flags/flag-uk", 120, 84);
    public static readonly Sprite FlagBrazil = Svg("flags/flag-brazil", 120, 84);

    /// <summary>Points up. Its fingertip is at <see cref="HandFingertip"/>.</summary>
    public static readonly Sprite Hand = Svg("effects/hand", 200, 200);
    public static readonly Sprite TapRing = Svg("effects/tap-ring", 128, 128);

    public static readonly Sprite Rays = Svg("effects/rays", 512, 512);
    public static readonly Sprite Glow = Svg("effects/glow", 256, 256);
    public static readonly Sprite SoftDot = Svg("effects/soft-dot", 64, 64);
    public static readonly Sprite Sparkle = Svg("effects/sparkle", 96, 96);
    public static readonly Sprite Puff = Svg("effects/puff", 128, 128);
    public static readonly Sprite Confetti = Svg("effects/confetti", 32, 48);
    public static readonly Sprite SleepZ = Svg("effects/sleep-z", 72, 72);

    /// <summary>Points up and turns about <see cref="DialArrowHub"/>.</summary>
    public static readonly Sprite DialArrow = Svg("effects/dial-arrow", 80, 200);

    /// <summary>White on nothing; tiles in both directions.</summary>
    public static readonly Sprite BattlePattern = Svg("effects/battle-pattern", 256, 256);

    /// <summary>
    /// At 540 by 960 this is half the Loading picture in each direction, with the same proportions.
    /// </summary>
    public static readonly Sprite BattleBackdrop = Svg("pictures/battle-backdrop", 540, 960);

    /// <summary>Leaves the top 700 units free for a title and the bottom 280 for a bar.</summary>
    public static readonly Sprite Loading = Svg("pictures/loading", 1080, 1920);

    /// <summary>
    /// Go on from the sides of <see cref="Loading"/>, and are clear of stars and trees along their outer edges.
    /// </summary>
    public static readonly Sprite LoadingLeft = Svg("pictures/loading-left", 1200, 1920);

    /// <summary>
    /// Both side pictures match Loading's height of 1920. Side by side, the three span 1200 + 1080
    /// + 1200 = 3480 units, a little more than the 3413 that a 16:9 screen needs at that height.
    /// </summary>
    public static readonly Sprite LoadingRight = Svg("pictures/loading-right", 1200, 1920);

    /// <summary>Stars on nothing, for the night over <see cref="Loading"/>; tiles in both directions.</summary>
    public static readonly Sprite LoadingStars = Svg("pictures/loading-stars", 540, 540);

    /// <summary>A sign for two lines of lettering up to size 110, centred 60 units below the middle of the picture.</summary>
    public static readonly Sprite TitleEmblem = Svg("pictures/title-emblem", 900, 570);

    public static readonly Sprite AppIcon = Svg("pictures/app-icon", 256, 256);

    public static readonly Sprite AdCocoa = Svg("ads/ad-cocoa", 800, 800);
    public static readonly Sprite AdMittens = Svg("ads/ad-mittens", 800, 800);
    public static readonly Sprite AdSled = Svg("ads/ad-sled", 800, 800);
    /// <summary>
    /// This and AdSnowfall are 1080 units wide, the width of Loading, whereas the three ads before
    /// them are 800-unit squares. Check the frame before exchanging one kind for the other.
    /// </summary>
    public static readonly Sprite AdDrifts = Svg("ads/ad-drifts", 1080, 720);
    public static readonly Sprite AdSnowfall = Svg("ads/ad-snowfall", 1080, 1400);

    /// <summary>Every sprite above, in order.</summary>
    public static IReadOnlyList<Sprite> All => catalogue;

    /// <summary>
    /// Makes a sprite and lists it in one step, so a sprite built without this method would be
    /// absent from All. The path leaves out the "sprites/" folder and the extension, and omitting
    /// the border gives a sprite without fixed edges.
    /// </summary>
    static Sprite Svg(string path, float width, float height, Edges border = default)
    {
        // The delegate delays the reading, so a misspelt path does not fail while the fields are
        // set up but when the picture is first read. For "icons/gear" the resource asked for is
        // "sprites/icons/gear.svg".
        var sprite = new Sprite(path, new VectorPicture(() => Read($"sprites/{path}.svg")), new Vector2(width, height), border);
        // Runs during the field initialisers, which is why the list has to exist before the first
        // sprite field.
        catalogue.Add(sprite);
        return sprite;
    }

    /// <summary>
    /// Returns the whole text of an embedded drawing. It keeps no copy, so each call opens and
    /// reads the resource again.
    /// </summary>
    static string Read(string resource)
    {
        // The lookup is case-sensitive and yields null for an unknown name; the exception then
        // names the missing drawing. Disposing the reader also closes the stream.
        using var reader = new StreamReader(typeof(Sprites).Assembly.GetManifestResourceStream(resource)
            ?? throw new FileNotFoundException($"The drawing \"{resource}\" is not among the game's resources."));
        return reader.ReadToEnd();
    }
}
