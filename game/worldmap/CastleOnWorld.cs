namespace WinterYard;

/// <summary>One world on the map: a stand, the world's castle once it is unlocked, and a card.</summary>
public sealed class CastleOnWorld : Component
{
    /// <summary>The stand, on which the castle is put.</summary>
    public required Node model;
    public required UICastleOnWorldInfor uICastleOnWorldInfor;

    /// <summary>How far the card floats from the tower towards the camera.</summary>
    public float offsetUI = 3f;
    public int index;

    public void CreateTower(int index)
    {
        this.index = index;
        NewWorldDetailData world = GameManager.Instance.objectData.newWorldDatas[index];
        if (!world.locked)
        {
            Housekeeper.ResetTransform(world.castlePrefab.CreateNode(model));
        }

        uICastleOnWorldInfor.DisplayCastleInfor(index);
    }

    public void SetPosition(Node camGO)
    {
        Vector3 middle = (Node.Position + model.Position) / 2f;
        uICastleOnWorldInfor.Node.Position = middle + (camGO.Position - middle).Direction * offsetUI;
        Log.Info($"set Position{camGO.Name}");
    }
}
