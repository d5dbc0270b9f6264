namespace WinterYard.Content;

/// <summary>A jointed model: rigid meshes hung from one another, shared by every figure that is built from it.</summary>
public sealed class Puppet
{
    static readonly Material[] Solid = [Material.Solid];
    static readonly Material[] Shadowless = [new() { CastsShadow = false }];

    readonly List<Bone> bones;

    /// <param name="chassis">The part that moves only when the whole figure does.</param>
    public Puppet(Action<MeshBuilder>? chassis = null) =>
        bones = [new Bone(Joint.Rig, nameof(Joint.Rig), Vector3.Zero, chassis is null ? null : MeshBuilder.Make(chassis), 1f)];

    /// <summary>Parents come before their children.</summary>
    public IReadOnlyList<Bone> Bones => bones;

    public string PathOf(Joint joint) => bones.First(bone => bone.Joint == joint).Path;

    public Puppet Add(Joint joint, Joint parent, Vector3 position, Action<MeshBuilder> parts, float size = 1f) =>
        Add(joint, parent, position, MeshBuilder.Make(parts), size);

    public Puppet Add(Joint joint, Joint parent, Vector3 position, Mesh? mesh, float size = 1f)
    {
        bones.Add(new Bone(joint, $"{PathOf(parent)}/{joint}", position, mesh, size));
        return this;
    }

    /// <summary>Adds a node for every joint under <paramref name="root"/>.</summary>
    public void Build(Node root, Pose pose)
    {
        foreach (Bone bone in bones)
        {
            Node parent = root.Find(bone.Path[..(bone.Path.LastIndexOf('/') + 1)])!;
            Node node = parent.Child(bone.Joint.ToString(), bone.PositionIn(pose));
            node.LocalRotation = pose[bone.Joint].Rotation;
            node.LocalScale = bone.ScaleIn(pose);
            if (bone.Mesh is not null)
            {
                node.Add(new MeshRenderer(bone.Mesh) { Materials = CastsShadow(bone.Joint) ? Solid : Shadowless });
            }
        }
    }

    /// <summary>Gives this puppet's meshes to a figure that was built from another with the same joints.</summary>
    public void Dress(Node root)
    {
        foreach (Bone bone in bones)
        {
            if (bone.Mesh is not null)
            {
                root.Find(bone.Path)!.Get<MeshRenderer>()!.Meshes = [bone.Mesh];
            }
        }
    }

    /// <summary>A part that casts a shadow is drawn twice, which the small ones are not worth.</summary>
    static bool CastsShadow(Joint joint) => joint is Joint.Rig or Joint.Body or Joint.Head or Joint.Hand or Joint.Gear;

    /// <summary>One joint as it was modelled. <paramref name="Path"/> leads to its node from the figure's root.</summary>
    public sealed record Bone(Joint Joint, string Path, Vector3 Position, Mesh? Mesh, float Size)
    {
        public Vector3 PositionIn(Pose pose) => Position + pose[Joint].Offset;

        public Vector3 ScaleIn(Pose pose) => Size * pose[Joint].Scale;
    }
}
