namespace Helper;

/// <summary>What a checkpoint, a battle or a daily login pays.</summary>
public enum TypeCastleReward
{
    Snow = 0,
    Cash = 1,
    WorkerSlot = 2,
    Worker = 3,
}
