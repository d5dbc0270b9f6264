namespace Engine;

// Where a node is. World values are worked out when they are read and kept until something above them moves.
public sealed partial class Node
{
    // For a UI node this is measured from its anchors, so that it follows them when the parent is resized.
    Vector3 offset;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    UiRect? rect;

    Matrix4x4 worldMatrix;
    Quaternion worldRotation;
    bool isWorldKnown;

    /// <summary>The node's UI rectangle. Asking for it makes this a UI node.</summary>
    public UiRect Rect => rect ?? BecomeUi();

    public bool HasRect => rect is not null;

    public Vector3 LocalPosition
    {
        get => rect is null ? offset : offset + new Vector3(rect.AnchorPoint, 0f);
        set => Offset = rect is null ? value : value - new Vector3(rect.AnchorPoint, 0f);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            InvalidateWorld();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            InvalidateWorld();
        }
    }

    public Vector3 LocalEuler
    {
        get => Rotations.ToEuler(localRotation);
        set => LocalRotation = Rotations.FromEuler(value);
    }

    public Matrix4x4 WorldMatrix
    {
        get
        {
            UpdateWorld();
            return worldMatrix;
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            UpdateWorld();
            return worldRotation;
        }
        set => LocalRotation = parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(parent.Rotation) * value);
    }

    public Vector3 Euler
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.FromEuler(value);
    }

    /// <summary>Under a parent that is scaled to nothing there is no answer, and setting this changes nothing.</summary>
    public Vector3 WorldScale
    {
        get => localScale * (parent?.WorldScale ?? Vector3.One);
        set
        {
            Vector3 above = parent?.WorldScale ?? Vector3.One;
            if (above.X != 0f && above.Y != 0f && above.Z != 0f)
            {
                LocalScale = value / above;
            }
        }
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up
    {
        get => Vector3.Transform(Vector3.UnitY, Rotation);
        set => Rotation = Rotations.Between(Vector3.UnitY, value);
    }

    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        set => Rotation = Rotations.Looking(value);
    }

    internal Vector3 Offset
    {
        get => offset;
        set
        {
            offset = value;
            InvalidateWorld();
        }
    }

    public void LookAt(Vector3 point) => Forward = point - Position;

    /// <summary>Turns the node about its own axes.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation = Quaternion.Normalize(localRotation * Rotations.FromEuler(degrees));

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>The origin when the node is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out Matrix4x4 inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>A size or an anchor changed, which may resize and move everything below.</summary>
    internal void InvalidateLayout()
    {
        isWorldKnown = false;
        rect?.ForgetSize();
        foreach (Node child in children)
        {
            child.InvalidateLayout();
        }
    }

    UiRect BecomeUi()
    {
        rect = new UiRect(this);
        if (Layer == Layers.Default)
        {
            Layer = Layers.Ui;
        }

        InvalidateLayout();
        return rect;
    }

    void InvalidateWorld()
    {
        // Nothing below an unknown node is known.
        if (isWorldKnown)
        {
            isWorldKnown = false;
            foreach (Node child in children)
            {
                child.InvalidateWorld();
            }
        }
    }

    void UpdateWorld()
    {
        if (isWorldKnown)
        {
            return;
        }

        worldMatrix = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        worldMatrix.Translation = LocalPosition;
        worldRotation = localRotation;
        if (parent is not null)
        {
            parent.UpdateWorld();
            worldMatrix *= parent.worldMatrix;
            worldRotation = parent.worldRotation * localRotation;
        }

        isWorldKnown = true;
    }
}
