namespace WinterYard.Desktop;

/// <summary>A mesh in one place. Once it has moved it is another caster.</summary>
readonly record struct Caster(Mesh Mesh, Matrix4x4 World)
{
    public override int GetHashCode() => HashCode.Combine(Mesh, World.M41, World.M42, World.M43);
}
