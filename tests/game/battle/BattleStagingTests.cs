using WinterYard.Content;

namespace WinterYard.Tests;

public class BattleStagingTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(8)]
    public void Both_sides_stay_in_view_and_on_the_ground_up_to_full_height(int world)
    {
        using var game = Playtest.Start(Saves.AllOpen with
        {
            World = world,
            RivalsBeaten = 9,
            Slots = [.. Enumerable.Repeat(TypeCrew.GreatCrane, UserData.WorkSlots)],
        });
        game.EnterBattle();
        BattleManager battle = game.Game.battleManager!;
        BattleSide[] sides = [battle.battlePlayer, battle.battleEnemy];
        Array.ForEach(sides, AssertStaged);

        foreach (float progress in new[] { 0.1f, 0.2f, 0.35f, 0.5f, 0.75f, 1f })
        {
            float height = float.Lerp(Constants.minHeight, game.Game.PlayingWorldInfor.maxHeight, progress);
            float snow = HeightLaw.SnowFor(world, height);
            Array.ForEach(sides, side => side.AddSnow(snow - side.snow));
            game.Wait(3f);
            Array.ForEach(sides, AssertStaged);
        }
    }

    [Fact]
    public void The_camera_backs_away_as_far_as_the_castle_asks_for()
    {
        using var game = Playtest.Start(Saves.AllOpen with { World = 8, RivalsBeaten = 9 });
        game.EnterBattle();
        BattlePlayer player = game.Game.battleManager!.battlePlayer;
        player.AddSnow(HeightLaw.SnowFor(8, 40f) - player.snow);
        game.Wait(3f);

        CameraController rig = Scenes.Find<CameraController>()!;
        Node camera = rig.camera.Node;
        float halfView = MathF.Tan(float.DegreesToRadians(rig.camera.FieldOfView) / 2f);
        float pullBack = rig.Height * Constants.Feet2Meter / (halfView * 0.6666667f);
        Vector3 along = (rig.Node.Position - rig.target!.Position).Direction * rig.offset.Length();
        Vector3 wanted = rig.target.Position + along - camera.Forward * pullBack;

        Assert.InRange(rig.Height, 59.5f, 135f);
        Assert.Equal(0f, Vector3.Distance(wanted, camera.Position), 0.05f);
    }

    [Fact]
    public void The_line_ups_show_the_open_slots_to_their_own_camera_only_and_go_back_to_where_they_came_from()
    {
        using var game = Playtest.Start(Saves.AllOpen with
        {
            Slots = [TypeCrew.Cartman, TypeCrew.None, TypeCrew.Handyman, TypeCrew.Truck],
            Edit = user => user.SlotCrews[3].locked = true,
        });
        game.Click(game.Ui.uiMission.btnCrew);
        game.Click(game.Ui.crewPanel.btnBattle);

        int stage = Layers.Named(Constants.LayerRender);
        Assert.Equal(2, Scenes.Find<RenderPlayer>()!.Node.GetAllInChildren<Crew>().Count);
        Assert.All(
            Scenes.Find<BattleRenderManager>()!.Node.GetAllInChildren<MeshRenderer>(),
            mesh => Assert.Equal(stage, mesh.Node.Layer));
        Assert.NotNull(Assert.Single(Scenes.FindAll<Camera>(), camera => camera.Layers.Contains(stage)).Target);
        UIBattle panel = game.Ui.battlePanel;
        float crewPower = CrewTable.Row(TypeCrew.Cartman).SnowPerSecond + CrewTable.Row(TypeCrew.Handyman).SnowPerSecond;
        Assert.Equal(Housekeeper.ConvertFloatToString(crewPower), panel.leftCrewPower.Text);
        (Color worse, Color better) =
            (panel.colors[(int)UIBattle.TypeColor.underColor], panel.colors[(int)UIBattle.TypeColor.OverColor]);
        Assert.Equal((worse, worse, better), (panel.leftPower.Color, panel.leftTapCooldown.Color, panel.leftCrewPower.Color));

        game.Click(panel, "BACK button");
        Assert.True(game.Ui.crewPanel.IsVisible() && Camera.Main!.Layers.Contains(Layers.Default));
        Assert.False(Camera.Main!.Layers.Contains(stage));
        Assert.DoesNotContain(Scenes.FindAll<MeshRenderer>(), mesh => mesh.Node.Layer == stage);
    }

    static void AssertStaged(BattleSide side)
    {
        Node model = side.castle.castleModel!.model;
        Assert.All(model.Get<MeshRenderer>()!.Meshes[0].Vertices, corner => AssertInView(model.ToWorld(corner.Position)));
        foreach (Node figure in side.Node.GetAllInChildren<Crew>().Select(crew => crew.Node).Append(side.model.Node))
        {
            AssertInView(figure.Position);
            Assert.InRange(Planet.Altitude(figure.Position), -0.25f, 0.25f);

            // Neither side's figures cross the middle of the field.
            Assert.True(Vector3.Dot(figure.Position, (side.Node.Position with { Y = 0f }).Direction) > 0f);
        }
    }

    static void AssertInView(Vector3 point)
    {
        Vector2 share = Camera.Main!.WorldToScreen(point).XY / Screen.Size;
        Assert.InRange(share.X, 0f, 1f);
        Assert.InRange(share.Y, 0.22f, 0.88f);
    }
}
