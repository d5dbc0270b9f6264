namespace WinterYard;

// A name for the pool of each kind of object. They add nothing to it, so they share a file.
public sealed class EffectPool : GenericObjectPool<Effect>;

public sealed class NewEffectPool : GenericObjectPool<SnowEffectV2>;

public sealed class CrewPool : GenericObjectPool<Crew>;

public sealed class ModelSlotPool : GenericObjectPool<ModelSlotCrew>;

public sealed class UICrewPool : GenericObjectPool<UICrew>;

public sealed class UIRankPool : GenericObjectPool<UIRank>;

public sealed class UIRewardInforPool : GenericObjectPool<UIRewardInfor>;

public sealed class TechItemBoardPool : GenericObjectPool<TechItemBoard>;

public sealed class ToolModelPool : GenericObjectPool<ToolModel>;
