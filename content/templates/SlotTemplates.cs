namespace WinterYard.Content;

/// <summary>The markers of an open and of a locked work slot.</summary>
public static class SlotTemplates
{
    const float LockHeight = 1.2f;
    const float LockDegreesPerSecond = 70f;
    const float SecondsBetweenPulses = 1.6f;

    /// <summary>Wider than the pad and as tall as a crew's chest, so that a drop on either one counts.</summary>
    const float CatchRadius = SlotMeshes.PadRadius * 1.3f;

    const float CatchHeight = 0.7f;

    public static readonly Template<ModelSlotCrew> Open = new("OpenSlot", root =>
    {
        AddPad(root, SlotMeshes.OpenPad);
        return root.Add(new ModelSlotCrew());
    });

    public static readonly Template<ModelSlotCrew> Locked = new("LockedSlot", root =>
    {
        AddPad(root, SlotMeshes.LockedPad);
        Node padlock = root.Child("Lock", Vector3.UnitY * LockHeight);
        padlock.Add(new MeshRenderer(SlotMeshes.Padlock));
        return root.Add(
            new ModelSlotCrew { locker = padlock, rotateSpeed = LockDegreesPerSecond, timeDelayScale = SecondsBetweenPulses });
    });

    /// <summary>The layer on which a carried crew looks for a slot.</summary>
    public static int Layer => Layers.Named("ModelSlotCrew");

    static void AddPad(Node root, Mesh pad)
    {
        root.Layer = Layer;
        root.Add(new MeshRenderer(pad));
        root.Add(new SphereCollider { Radius = CatchRadius, Centre = Vector3.UnitY * CatchHeight });
    }
}
