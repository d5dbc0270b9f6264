/*
 * Builds three screen effects out of particle emitters: a tap's ring, a merge's rays with stars,
 * and the fireworks with confetti for a finished castle. Each builder fills the node it is given
 * and returns the effect component added last, whose timeAlive has to cover the longest-lived
 * particle. Flash and Sparks make the emitters they share. Fireworks also needs an animator, which
 * shows its rockets one after another.
 */
namespace WinterYard.Content;

/// <summary>The flashes and fireworks that go off on the screen.</summary>
static class Bursts
{
    const float AnyWay = 180f;

    /// <summary>
    /// Rocket i takes entry i, so this needs at least as many colours as there are rockets; a
    /// shorter array would throw in Fireworks.
    /// </summary>
    static readonly Color[] Festive = [Palette.Cash, Palette.Battle, Palette.Confirm, Palette.Tech, Palette.Header, Color.White];

    static readonly (float X, float Y, float Second)[] Rockets =
    [
        (-300f, 520f, 0f), (320f, 640f, 0.3f), (20f, 760f, 0.6f),
        (-340f, -420f, 0.85f), (330f, -330f, 1.1f), (-120f, 600f, 1.5f),
    ];

    public static Effect Tap(Node node)
    {
        Flash(node, Sprites.Ring, Color.White, size: 150f, seconds: 0.3f);
        node.Add(new ParticleEmitter
        {
            Sprite = Sprites.Sparkle,
            Colors = [Color.White, Palette.Ice],
            Burst = 6,
            Lifetime = (0.3f, 0.45f),
            Speed = (380f, 620f),
            Drag = 6f,
            Spread = AnyWay,
            Size = (30f, 52f),
            EndScale = 0.4f,
        });
        // The longest sparkle lives 0.45 seconds and the ring only 0.3, so both are over by then.
        return node.Add(new UIEffect { timeAlive = 0.45f });
    }

    public static Effect Merge(Node node)
    {
        Flash(node, Sprites.Rays, Palette.Cash, size: 460f, seconds: 0.55f);
        node.Add(Sparks(Sprites.Star, [Color.White], count: 12, speed: 900f, size: 62f, seconds: 0.75f));
        return node.Add(new UIEffect { timeAlive = 0.8f });
    }

    public static Effect Fireworks(Node node)
    {
        // The confetti sets this length: its last piece is born at 1.7 seconds and lives up to
        // 2.8. The last rocket, shown at 1.5 with sparks of up to 1.3, is over by 2.8.
        const float Seconds = 4.5f;
        var launches = new Clip("Launches", Seconds);
        node.Sized(0f, 0f);
        foreach ((int i, (float x, float y, float second)) in Rockets.Index())
        {
            Node rocket = node.Box($"Rocket {i}").At(x, y).Hidden();
            rocket.Add(Sparks(Sprites.Sparkle, [Festive[i], Color.White], count: 34, speed: 1150f, size: 70f, seconds: 1.3f));
            // The clip finds a rocket by its node's name, so the names must differ. Each stays
            // hidden until its second, which holds back its burst.
            launches.Show(rocket.Name, (0f, false), (second, true));
        }

        // Over the whole window, as thick beside the column as over it.
        Node confetti = node.Box("Confetti").At(0f, Canvas.ScreenSize.Y / 2f + 40f);
        // RainOverScreen resets the rate only when the width differs from the emitter's Volume.X,
        // so the starting rate of 60 must already suit the starting width. A screen half as wide
        // again gets 90 a second.
        confetti.Add(new RainOverScreen
        {
            emitter = confetti.Add(new ParticleEmitter
            {
                Sprite = Sprites.Confetti,
                Colors = Festive,
                Rate = 60f,
                EmitSeconds = 1.7f,
                Volume = new Vector3(Canvas.ScreenSize.X, 0f, 0f),
                Lifetime = (2.2f, 2.8f),
                Direction = -Vector3.UnitY,
                Speed = (420f, 780f),
                Sway = 60f,
                Spin = 400f,
                Size = (26f, 42f),
            }),
            ratePerUnit = 60f / Canvas.ScreenSize.X,
            above = 40f,
        });
        node.Add(new Animator(new AnimatorState(launches)));
        return node.Add(new CastleCompleteEffect { timeAlive = Seconds });
    }

    /// <summary>
    /// The arguments are upper bounds: a speed of 900 gives 450 to 900, and 0.75 seconds gives
    /// lives of 0.525 to 0.75.
    /// </summary>
    static ParticleEmitter Sparks(Sprite sprite, Color[] colors, int count, float speed, float size, float seconds) => new()
    {
        Sprite = sprite,
        Colors = colors,
        Burst = count,
        Lifetime = (seconds * 0.7f, seconds),
        Speed = (speed / 2f, speed),
        Drag = 4f,
        Gravity = new Vector3(0f, -220f, 0f),
        Spread = AnyWay,
        Spin = 200f,
        Size = (size * 0.6f, size),
        EndScale = 0.4f,
    };

    /// <summary>One sprite that swells and fades.</summary>
    static void Flash(Node node, Sprite sprite, Color color, float size, float seconds)
    {
        // The caller's size is the one reached at the end: a tap's ring of 150 starts at 50 and
        // triples.
        const float Growth = 3f;
        node.Sized(0f, 0f).Add(new ParticleEmitter
        {
            Sprite = sprite,
            Colors = [color],
            Burst = 1,
            Lifetime = (seconds, seconds),
            Size = (size / Growth, size / Growth),
            EndScale = Growth,
            Fades = (0f, 0.7f),
        });
    }
}
