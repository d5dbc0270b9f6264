namespace WinterYard.Content;

/// <summary>Puts the player's digger or a rival's into a scene.</summary>
public static class DiggerBuilder
{
    const float Radius = 0.9f;
    const float Height = 3f;

    /// <summary>When the tool bites. It must be under the shortest tap cooldown, or the next dig cancels the puff.</summary>
    const float PuffDelay = 0.26f;

    /// <summary>Between crews it stands back and to its left, which leaves as much room for its tool as for itself.</summary>
    public static readonly Vector3 AmongCrews = new(-0.7f, 0f, -0.3f);

    static readonly Vector3 PuffSpot = new(0.6f, 0.2f, 2.3f);
    static readonly Dictionary<Look, Puppet> Puppets = [];

    /// <summary>Every look has the same joints, so one set of clips serves them all.</summary>
    static AnimatorState[] States => field ??= FigureStates.Digger(PuppetOf(Look.Player));

    /// <param name="yaw">The way it faces: 0 is +z and 90 is +x.</param>
    /// <param name="tool">A tool for good, for a digger that the game hands none.</param>
    /// <param name="offset">From its spot to its feet, in its own space.</param>
    public static Digger AddDigger(this Node parent, Look look, float yaw = 90f, TypeTool? tool = null, Vector3 offset = default)
    {
        Node root = parent.Child("Digger");
        Node stance = root.Child("Stance");
        stance.LocalEuler = new Vector3(0f, yaw, 0f);
        stance.LocalPosition = Vector3.Transform(offset, stance.LocalRotation);
        stance.AddContactShadow(2f * Radius, 2f * Radius);
        Node figure = stance.Child("Figure");
        Puppet puppet = PuppetOf(look);
        puppet.Build(figure, PersonMotions.Idle(0f));
        Node hand = figure.Find(puppet.PathOf(Joint.Hand))!;
        if (tool is { } held)
        {
            hand.Add(new MeshRenderer(ToolMeshes.Of(held)));
        }

        Model model = root.Add(new Model
        {
            animator = figure.Add(new Animator(States)),
            capsuleCollider =
                root.Add(new CapsuleCollider { Radius = Radius, Height = Height, Centre = Vector3.UnitY * Height / 2f }),
            fxContainer = figure.Child("Fx", PuffSpot),
            timeDelayFXDigSnow = PuffDelay,
            dressAsRival = rank => PuppetOf(Look.Rival(rank)).Dress(figure),
        });
        return new Digger(model, hand);
    }

    static Puppet PuppetOf(Look look) =>
        Puppets.TryGetValue(look, out Puppet? made) ? made : Puppets[look] = PersonModel.Digging(look);
}
