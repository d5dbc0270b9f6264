/*
 * Builds the one Pool component that holds the game's pools, and gives each pool its prefab from
 * the template classes. Each pool passes through Shelve, which attaches it to a child of the given
 * node and returns it for its field. The lists follow the order of their sources: All for crews
 * and tools, the enum's values for effects.
 */
namespace WinterYard.Content;

/// <summary>Gives every pool its template.</summary>
static class Pools
{
    public static void Add(Node node)
    {
        node.Add(new Pool
        {
            uiCrewPool = Shelve(new UICrewPool { prefab = CrewScreen.IconTemplate }),
            uIRewardInforPool = Shelve(new UIRewardInforPool { prefab = VictoryPopup.RewardLine }),
            uiRankPool = Shelve(new UIRankPool { prefab = RankLabel.Template }),
            techItemBoardPool =
            [
                Shelve(new TechItemBoardPool { prefab = TechBoards.Counter }),
                Shelve(new TechItemBoardPool { prefab = TechBoards.Cost }),
            ],
            modelSlotCrewLocked = Shelve(new ModelSlotPool { prefab = SlotTemplates.Locked }),
            modelSlotCrewUnlock = Shelve(new ModelSlotPool { prefab = SlotTemplates.Open }),
            crewPools = [.. CrewTemplates.All.Select(template => Shelve(new CrewPool { prefab = template }))],
            toolModelPools = [.. ToolTemplates.All.Select(template => Shelve(new ToolModelPool { prefab = template }))],
            effectPools =
                [.. Enum.GetValues<TypeEffect>().Select(type => Shelve(new EffectPool { prefab = EffectTemplates.Of(type) }))],
            newEffectPools = [Shelve(new NewEffectPool { prefab = ScreenEffects.RisingNumber })],
        });

        // The child is named after the pool's type, so pools of one type, such as the two of
        // TechItemBoardPool, share a name.
        T Shelve<T>(T pool) where T : Component => node.Child(typeof(T).Name).Add(pool);
    }
}
