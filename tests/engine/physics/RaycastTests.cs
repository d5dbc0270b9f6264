/*
 * Casts rays at colliders in a headless run: first directly, against shapes whose entry distance
 * can be worked out by hand, then through the camera and the pointer, where the nearer of two
 * colliders on one line of sight must win.
 */
namespace WinterYard.Tests;

public class RaycastTests
{
    [Theory]
    [InlineData("sphere", 0f, 8f)]
    [InlineData("sphere", 2.1f, null)]
    [InlineData("box", 0.9f, 9f)]
    [InlineData("box", 1.1f, null)]
    [InlineData("capsule", 1f, 9f)]
    [InlineData("capsule", 2.6f, 9.2f)]
    [InlineData("capsule", 3.1f, null)]
    public void A_ray_enters_a_scaled_shape_at_its_surface(string shape, float height, float? distance)
    {
        // The scale of 2 doubles each shape around z = 10. The sphere's radius becomes 2, so the
        // ray enters at 8. The capsule gets a radius of 1 and cap centres 2 above and below the
        // middle; at height 2.6 the ray is 0.6 above a centre, so it enters sqrt(1 - 0.36) = 0.8
        // before z = 10, at 9.2.
        using var run = HeadlessRun.Start(_ => { });
        Node node = Scenes.NewRoot(shape);
        (node.Position, node.LocalScale) = (new Vector3(0f, 0f, 10f), new Vector3(2f));
        node.Add<Collider>(shape switch
        {
            "sphere" => new SphereCollider { Radius = 1f },
            "box" => new BoxCollider(),
            _ => new CapsuleCollider { Height = 3f },
        });

        var ray = new Ray(Vector3.UnitY * height, Vector3.UnitZ);
        Assert.Equal(distance, Physics.Raycast(ray, 99f, LayerMask.Everything) is { } hit ? MathF.Round(hit.Distance, 2) : null);
        Assert.Null(Physics.Raycast(ray, 99f, LayerMask.AllBut("Default")));
        // The nearest surface is 8 away, so a reach of 7 finds nothing.
        Assert.Null(Physics.Raycast(ray, 7f, LayerMask.Everything));
    }

    [Fact]
    public void The_pointer_finds_the_nearest_collider_where_the_camera_shows_it()
    {
        using var run = HeadlessRun.Start(_ => { });
        Node eye = Scenes.NewRoot("Camera");
        (eye.Position, eye.Euler) = (new Vector3(-20f, 15f, 0f), new Vector3(35f, 90f, 0f));
        eye.Add(new Camera { IsMain = true });
        eye.Add(new WorldRaycaster());
        Node far = Ball(new Vector3(0f, 0f, 3f));
        // Lies 30% of the way from the far ball to the camera, so the far ball's screen point
        // covers both.
        Node near = Ball(Vector3.Lerp(far.Position, eye.Position, 0.3f));

        Assert.True(HeadlessRun.ScreenPoint(far).X < Screen.Width / 2f, "Looking along +x, +z is on the left.");
        Assert.Same(near, PointerEvents.NodeAt(HeadlessRun.ScreenPoint(far)));

        // Returns the child that carries the collider, not the root, because that is the node the
        // pointer reports.
        static Node Ball(Vector3 position) => Scenes.NewRoot("Ball").Child("Shape", position).Add(new SphereCollider()).Node;
    }
}
