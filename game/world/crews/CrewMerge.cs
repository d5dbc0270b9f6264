using Mirkel.Services;

namespace WinterYard;

/// <summary>The rule of merging, which is the same in a work slot and in the barracks.</summary>
static class CrewMerge
{
    public static bool IsPossible(TypeCrew carried, TypeCrew target) => carried == target && carried < TypeCrew.GreatCrane;

    /// <summary>Reports a merge, and presents the crew when its level is news to the player.</summary>
    public static void Announce(TypeCrew newLevel)
    {
        GameEvents.OnDoMissionMethod(TypeMission.MergeWorker2times, 1f, false);
        GameData data = GameManager.Instance.gameData;
        if (data.MaximumTypeCrewOwned < newLevel)
        {
            Log.Info("Show Popup");
            UIManager.Instance.popupPanel.SetInfor();
            UIManager.Instance.popupPanel.Display(newLevel);
            data.MaximumTypeCrewOwned++;
            AudioManager.Instance?.Play(SoundName.NEWCREW);
        }

        TrackingManager.TrackEvent(AnalyticsParameter.MERGECREW, AnalyticsParameter.UPGRADE, $"{(int)newLevel}");
    }
}
