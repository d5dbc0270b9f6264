namespace WinterYard.Content;

/// <summary>Records a motion, which is a pose for every progress from 0 to 1, as a clip for one puppet.</summary>
/// <param name="built">The pose that the puppet's nodes are built in; clips are relative to it.</param>
sealed class MotionClips(Puppet puppet, Pose built)
{
    const float KeysPerSecond = 30f;

    /// <summary>A track that strays less than this from the built pose is left out.</summary>
    const float Still = 0.002f;

    public Clip Record(string name, float seconds, Func<float, Pose> motion, bool loops = false)
    {
        int steps = (int)MathF.Ceiling(seconds * KeysPerSecond);
        Pose[] poses = [.. Enumerable.Range(0, steps + 1).Select(step => motion((float)step / steps))];
        var clip = new Clip(name, seconds, loops);
        foreach (Puppet.Bone bone in puppet.Bones)
        {
            Pose.Placement rest = built[bone.Joint];
            if (Keys(bone, Vector3.Zero, now => now.Offset - rest.Offset) is { } moves)
            {
                clip.Move(bone.Path, moves);
            }

            if (Keys(bone, Vector3.Zero, now => Degrees(Quaternion.Conjugate(rest.Rotation) * now.Rotation)) is { } turns)
            {
                clip.Turn(bone.Path, [.. TheShortWayRound(turns)]);
            }

            if (Keys(bone, Vector3.One, now => now.Scale / rest.Scale) is { } scales)
            {
                clip.Scale(bone.Path, scales);
            }
        }

        return clip;

        Key[]? Keys(Puppet.Bone bone, Vector3 unchanged, Func<Pose.Placement, Vector3> value)
        {
            Key[] keys = [.. poses.Select((pose, step) => new Key(seconds * step / steps, value(pose[bone.Joint]), Ease.Linear))];
            return Array.TrueForAll(keys, key => Vector3.Distance(key.Value, unchanged) < Still) ? null : keys;
        }
    }

    static Vector3 Degrees(Quaternion rotation) => Rotations.Signed(Rotations.ToEuler(rotation));

    /// <summary>
    /// Euler angles jump where they wrap or pass straight up. There a key is doubled: the joint travels to the spelling of
    /// the turn that is nearest the key before, and carries on from the usual one.
    /// </summary>
    static IEnumerable<Key> TheShortWayRound(Key[] keys)
    {
        const float Jump = 90f;
        Vector3 before = keys[0].Value;
        foreach (Key key in keys)
        {
            Vector3 usual = Rotations.Signed(key.Value - before);
            Vector3 flipped = Rotations.Signed(new Vector3(180f - key.Value.X, key.Value.Y + 180f, key.Value.Z + 180f) - before);
            Vector3 nearest = before + (usual.Length() <= flipped.Length() ? usual : flipped);
            if (Vector3.Distance(nearest, key.Value) > Jump)
            {
                yield return key with { Value = nearest };
            }

            yield return key;
            before = key.Value;
        }
    }
}
