using Mirkel.Core.Runtime;

namespace WinterYard;

/// <summary>Every pool of the game. Each property and operation lends one object.</summary>
public sealed class Pool : Singleton<Pool>
{
    /// <summary>After the last tool with a model of its own, this many of the last ones repeat.</summary>
    const int RepeatingTools = 16;

    public required UICrewPool uiCrewPool;
    public required UIRewardInforPool uIRewardInforPool;
    public required UIRankPool uiRankPool;

    /// <summary>The item counter, then the cost board.</summary>
    public required TechItemBoardPool[] techItemBoardPool;
    public required ModelSlotPool modelSlotCrewLocked;
    public required ModelSlotPool modelSlotCrewUnlock;
    public required CrewPool[] crewPools;
    public required ToolModelPool[] toolModelPools;
    public required EffectPool[] effectPools;
    public required NewEffectPool[] newEffectPools;

    public IPoolable UICrew => uiCrewPool.GetPrefabInstance();
    public IPoolable ModelSlotCrewLocked => modelSlotCrewLocked.GetPrefabInstance();
    public IPoolable ModelSlotCrewUnlock => modelSlotCrewUnlock.GetPrefabInstance();
    public IPoolable UIRewardInfor => uIRewardInforPool.GetPrefabInstance();
    public IPoolable UIRank => uiRankPool.GetPrefabInstance();
    public IPoolable UITechItemBoard => techItemBoardPool[0].GetPrefabInstance();
    public IPoolable UITechItemBoardv2 => techItemBoardPool[1].GetPrefabInstance();

    protected override void Init()
    {
        Node.SurvivesSceneLoads = true;
        StartRoutine(Warm(toolModelPools));
        StartRoutine(Warm(crewPools));
    }

    /// <summary>The tool whose model a tool shares.</summary>
    public static TypeTool Fold(TypeTool typeTool)
    {
        while (typeTool > TypeTool.Closet)
        {
            typeTool -= RepeatingTools;
        }

        return typeTool;
    }

    public IPoolable ModelCrew(TypeCrew typeCrew) => crewPools[(int)typeCrew].GetPrefabInstance();

    public IPoolable ModelTool(TypeTool typeTool) => toolModelPools[(int)Fold(typeTool)].GetPrefabInstance();

    public IPoolable Effect(TypeEffect typeEffect) => effectPools[(int)typeEffect].GetPrefabInstance();

    public IPoolable EffectV2(NewTypeEffect typeEffect) => newEffectPools[(int)typeEffect].GetPrefabInstance();

    // One model a frame, so that building them all is not felt.
    static IEnumerator<Wait> Warm<T>(GenericObjectPool<T>[] pools) where T : Component, IPoolable
    {
        foreach (GenericObjectPool<T> pool in pools)
        {
            pool.GetPrefabInstance().ReturnToPool();
            yield return Wait.EndOfFrame;
        }
    }
}
