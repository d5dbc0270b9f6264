/*
 * Lays out models and icons on sheets, mostly without playing the game. Stage and Icons each build
 * a bare scene in a HeadlessRun, while AtWork plays a real save to show crews beside the castle.
 * Person and Crew return actions that build a figure on the node they are given, so a sheet can be
 * listed first and built once Stage has a scene for it.
 */
using WinterYard.Content;

namespace WinterYard.Harness;

/// <summary>Contact sheets of the tools, the crews, the diggers and their key poses.</summary>
sealed class FiguresShots : IShots
{
    /// <summary>
    /// Turns about the upright axis in degrees. The camera of Stage has no such turn of its own, so
    /// 25 shows mostly the back and 200 mostly the face.
    /// </summary>
    const float Front = 200f;
    const float Behind = 25f;
    const float Side = 90f;

    /// <summary>
    /// Casts each index to a tool, which needs the enum to run from 0 without gaps, in step with
    /// the meshes. The crews below follow the same rule.
    /// </summary>
    static readonly TypeTool[] Tools = [.. Enumerable.Range(0, ToolMeshes.Count).Select(index => (TypeTool)index)];
    static readonly TypeCrew[] Crews = [.. Enumerable.Range(0, CrewDesign.Levels).Select(level => (TypeCrew)level)];
    static readonly Look[] Looks = [Look.Player, .. Look.Rivals];
    /// <summary>
    /// The pose sheets take their column count from this list, so each row shows one motion or crew
    /// from its earliest moment to its latest.
    /// </summary>
    static readonly float[] KeyMoments = [0.15f, 0.28f, 0.48f, 0.66f];

    static readonly Func<float, Pose>[] DiggerMotions =
    [
        PersonMotions.Idle, PersonMotions.Dig, PersonMotions.ShovelDig,
        PersonMotions.Win, PersonMotions.Dance, PersonMotions.Lose,
    ];

    public void Take(Album album)
    {
        Icons(album, "tool-icons", columns: 5, [.. Tools.Select(ModelIcons.Tool)]);
        Icons(album, "crew-icons", columns: 4, [.. Crews.Select(ModelIcons.Crew), ModelIcons.Elite, ModelIcons.Digger]);
        Stage(album, "tools", columns: 4, cell: 4.6f,
            Tools.Select(tool => Person(Look.Player, tool, PersonMotions.Ready, Front - 40f)));
        // The yaw is the outer loop, so all looks come from the front first and then again from
        // behind.
        Stage(album, "diggers", columns: 3, cell: 4.4f,
            from yaw in new[] { Front, Behind }
            from look in Looks
            select Person(look, TypeTool.Shovel, PersonMotions.Ready, yaw));
        // Six motions at four moments make 24 figures, in six rows of four.
        Stage(album, "digger-poses", columns: KeyMoments.Length, cell: 5.2f,
            from motion in DiggerMotions
            from moment in KeyMoments
            select Person(Look.Player, TypeTool.Shovel, motion(moment), Front - 60f));
        Stage(album, "crews", columns: 4, cell: 5.2f, StandingCrews(Front + 20f));
        Stage(album, "crews-behind", columns: 4, cell: 5.2f, StandingCrews(Behind));
        // Poses only the crews with an even level, which halves the rows of the sheet.
        Stage(album, "crew-poses", columns: KeyMoments.Length, cell: 7f,
            from design in Crews.Where(crew => (int)crew % 2 == 0).Select(CrewDesign.Of)
            from moment in KeyMoments
            select Crew(design, design.Work(moment), Side));
        Stage(album, "work-slots", columns: 2, cell: 5.2f,
        [
            spot => SlotTemplates.Open.Create(spot),
            spot => SlotTemplates.Locked.Create(spot),
            spot => CrewTemplates.Of(TypeCrew.Shovelman).Create(spot).model.Lazy(),
            spot => CrewTemplates.Of(TypeCrew.GreatTruck).Create(spot).model.Lazy(),
            spot => ShowCountdown(CrewTemplates.Of(TypeCrew.GreatCartman).Create(spot)),
            spot => ShowCountdown(CrewTemplates.Of(TypeCrew.Crane).Create(spot)),
        ]);
        AtWork(album, "on-foot", Saves.Thriving.Slots);
        AtWork(album, "machines", [TypeCrew.GreatConveyor, TypeCrew.GreatCrane, TypeCrew.GreatTruck, TypeCrew.Bulldozer]);
    }

    /// <summary>Beside the castle, during a booster and a visit of the elite crew, and asleep afterwards.</summary>
    static void AtWork(Album album, string name, TypeCrew[] crews)
    {
        using var game = Playtest.Start(Saves.Thriving with { KnowsMaps = false, Slots = crews });
        game.Player.GetElite();
        // Needs a crew in each work slot, as an empty one would fail on the null Crew. Both
        // callers pass four crews.
        Array.ForEach(game.Player.slotCrews, slot => slot.Crew!.StartBooster());
        game.Dig();
        game.Wait(0.45f);
        album.Take($"working-{name}");
        Array.ForEach(game.Player.slotCrews, slot => slot.Crew!.StopBooster());
        game.Wait(2f);
        album.Take($"resting-{name}");
    }

    static void ShowCountdown(Crew crew)
    {
        // Sets the box and its text by hand, as no game runs on this sheet to count down. The time
        // is rounded to whole numbers.
        crew.timeBox.Active = true;
        crew.txtTime.Text = $"{crew.timeSpecial:0}";
    }

    /// <summary>
    /// The elite crew is not among the levels of TypeCrew, so it is appended as the last figure.
    /// </summary>
    static IEnumerable<Action<Node>> StandingCrews(float yaw) =>
        Crews.Select(CrewDesign.Of).Append(CrewDesign.Elite).Select(design => Crew(design, design.Idle(0f), yaw));

    static Action<Node> Person(Look look, TypeTool tool, Pose pose, float yaw) => spot =>
    {
        spot.LocalEuler = new Vector3(0f, yaw, 0f);
        PersonModel.Digging(look, ToolMeshes.Of(tool)).Build(spot, pose);
    };

    static Action<Node> Crew(CrewDesign design, Pose pose, float yaw) => spot =>
    {
        spot.LocalEuler = new Vector3(0f, yaw, 0f);
        spot.LocalScale = new Vector3(design.Size);
        design.Puppet.Build(spot, pose);
    };

    /// <summary>Stands figures in rows on the snow, under a camera as steep as the game's.</summary>
    static void Stage(Album album, string name, int columns, float cell, IEnumerable<Action<Node>> figures)
    {
        const float Pitch = 32f;
        const float Distance = 100f;
        const float SecondsToSettle = 2.5f;
        // The last row may be shorter than the others; its figures still fill the columns from the
        // left.
        Action<Node>[][] rows = [.. figures.Chunk(columns)];
        // Makes the view columns + 0.6 cells wide, which leaves 0.3 of a cell free on either side.
        // The height then follows from the shape of the screen.
        float height = (columns + 0.6f) * cell * Canvas.ScreenSize.Y / Canvas.ScreenSize.X;
        // Seen from 32 degrees, depth on the ground shrinks to sin 32°, about 0.53. Dividing by it
        // sets the rows about 1.9 times further apart, so that they share the picture's height
        // evenly, with 0.4 of a row to spare.
        float rowDepth = height / (rows.Length + 0.4f) / MathF.Sin(float.DegreesToRadians(Pitch));
        using var run = HeadlessRun.Start(root =>
        {
            Node camera = root.Child("Camera");
            camera.LocalEuler = new Vector3(Pitch, 0f, 0f);
            // Steps back along its own line of sight from a point 1.5 above the ground, which so
            // stays in the middle of the picture.
            camera.LocalPosition = Vector3.UnitY * 1.5f - camera.Forward * Distance;
            camera.Add(new Camera
            {
                IsMain = true,
                OrthographicHeight = height,
                Atmosphere = new Atmosphere
                {
                    SunDirection = Vector3.Normalize(new Vector3(0.5f, -0.75f, 0.45f)),
                    HazeStart = 2f * Distance,
                    ShadowRadius = height,
                },
            });
            root.Child("Snow")
                .Add(new MeshRenderer(MeshBuilder.Make(snow => snow.At(0, -0.5f, 0).Box(150f, 1f, 150f, 0xF4F9FF))));
            for (int row = 0; row < rows.Length; row++)
            {
                for (int column = 0; column < rows[row].Length; column++)
                {
                    // Centres the grid on the origin: four columns stand at -1.5, -0.5, 0.5 and
                    // 1.5 cells. The first row gets the largest depth, farthest from the camera,
                    // and so appears at the top.
                    var place = new Vector3((column - (columns - 1) / 2f) * cell, 0f, ((rows.Length - 1) / 2f - row) * rowDepth);
                    rows[row][column](root.Child("Figure", place));
                }
            }
        });
        run.Wait(SecondsToSettle);
        album.Take(name);
    }

    /// <summary>Each icon on a card, over its name.</summary>
    public static void Icons(Album album, string name, int columns, Sprite[] icons)
    {
        float width = Canvas.ScreenSize.X / columns;
        // Divides as float and rounds up, so that a part-filled row gets its full height: 9 icons
        // in 4 columns make 3 rows.
        float height = Canvas.ScreenSize.Y / MathF.Ceiling(icons.Length / (float)columns);
        using var run = HeadlessRun.Start(root =>
        {
            Node sheet = Canvas.AddScreen(root).Node;
            sheet.Wash(Color.Hex(0x3D8BF2));
            for (int i = 0; i < icons.Length; i++)
            {
                // Places the centre of each card, measured from the top left with down as
                // negative. In 4 columns, icon 5 is 1.5 widths to the right and 1.5 heights down.
                Node card = sheet.Card(width - 12f, height - 12f)
                    .At(Anchor.TopLeft, (i % columns + 0.5f) * width, -(i / columns + 0.5f) * height);
                // The smaller of the two limits keeps the icon inside the card, with 110 of the
                // height left for its name and margins.
                card.Icon(icons[i], MathF.Min(width - 36f, height - 110f)).At(0f, 24f);
                card.InkText(icons[i].Name, 30f, width - 36f).At(Anchor.Bottom, 0f, 48f);
            }
        });
        album.Take(name);
    }
}
