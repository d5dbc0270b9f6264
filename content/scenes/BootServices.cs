/*
 * Sets up four managers from one table, each entry pairing a node name with the method that adds
 * its components. Add runs the table against the boot scene straight away, while Resources wraps
 * the same entries as templates keyed by name, so a manager is configured alike by either route.
 * Keys, unit ids and ad pacing come from ServiceSettings.
 */
using Mirkel.Core.Runtime;
using Mirkel.Services;

namespace WinterYard.Content;

/// <summary>The managers that the boot scene brings and the whole run keeps, each on its local service.</summary>
public static class BootServices
{
    /// <summary>
    /// Stays above Resources: static initialisers run in textual order, and Resources would
    /// otherwise read null here. Names must differ, or ToDictionary throws.
    /// </summary>
    static readonly (string Name, Action<Node> Build)[] Managers =
    [
        ("TrackingManager", Tracking),
        ("RemoteConfigManager", RemoteConfig),
        ("UpdateManager", node => node.Add<TickManager>()),
        ("AdManger", Ads),
    ];

    /// <summary>The managers' templates, under the paths at which a missing singleton looks for them.</summary>
    public static IReadOnlyDictionary<string, object> Resources { get; } =
        Managers.ToDictionary(manager => manager.Name, object (manager) => new Template(manager.Name, manager.Build));

    public static void Add(Node scene)
    {
        foreach (var (name, build) in Managers)
        {
            build(scene.Child(name));
        }
    }

    static void Tracking(Node node) =>
        node.Add(new TrackingManager { trackerTypes = [TrackerType.Analytics], analytics = new LocalAnalytics() });

    static void RemoteConfig(Node node) => node.Add(new RemoteConfigManager
    {
        remoteConfigData = ServiceSettings.RemoteConfig(),
        service = new LocalRemoteConfig(),
    });

    static void Ads(Node node)
    {
        // The initialiser runs before the outer Add, so AdCanvas.Build has already worked on this
        // node when AdManager joins it.
        node.Add(new AdManager
        {
            adsNetworkConfig = new() { adsModule = AdsModuleType.Mediation, extras = [ServiceSettings.MediationSdkKey] },
            adsConfig = ServiceSettings.Ads(),
            AndroidUnitId = ServiceSettings.UnitIds("android"),
            IOSUnitId = ServiceSettings.UnitIds("ios"),
            mediation = AdCanvas.Build(node),
        });
        node.Add(new AdRevenueReceive { attribution = new LocalAttribution() });
    }
}
