/*
 * Holds the game's clips, each made once, when the class is initialised, by handing a composing
 * method to Track.OneShot or Track.Loop. One-shots are given their length in seconds, while loops
 * take it from the composing class. The two lists at the end gather the same clip objects for
 * callers that need them together.
 */
using WinterYard.Content.Synth;

namespace WinterYard.Content;

/// <summary>Every sound of the game. Levels are mixed here, so that each clip is right at volume 1.</summary>
public static class Sounds
{
    /// <summary>
    /// The length has to cover what the method lays down: the longest layer of Click runs 0.06
    /// seconds and fits into 0.09.
    /// </summary>
    public static AudioClip ClickButton { get; } = Track.OneShot("ClickButton", 0.09f, peak: 0.35f, Effects.Click);
    public static AudioClip ShowPopup { get; } = Track.OneShot("ShowPopup", 0.4f, peak: 0.38f, Effects.PopOpen);
    public static AudioClip HidePopup { get; } = Track.OneShot("HidePopup", 0.3f, peak: 0.33f, Effects.PopShut);
    public static AudioClip DigSnow { get; } = Track.OneShot("DigSnow", 0.36f, peak: 0.7f, Effects.Dig);
    public static AudioClip CastleDown { get; } = Track.OneShot("CastleDown", 1.3f, peak: 0.5f, Effects.Slump);
    public static AudioClip CrewPlace { get; } = Track.OneShot("CrewPlace", 0.22f, peak: 0.42f, Effects.Plop);
    public static AudioClip BuyItem { get; } = Track.OneShot("BuyItem", 0.7f, peak: 0.45f, Jingles.Till);
    public static AudioClip CollectMoney { get; } = Track.OneShot("CollectMoney", 0.9f, peak: 0.42f, Jingles.Coins);
    public static AudioClip Reward { get; } = Track.OneShot("Reward", 1.4f, peak: 0.5f, Jingles.Reward);
    public static AudioClip MergeCrew { get; } = Track.OneShot("MergeCrew", 0.85f, peak: 0.45f, Jingles.Merge);
    public static AudioClip NewCrew { get; } = Track.OneShot("NewCrew", 1.9f, peak: 0.5f, Jingles.Fanfare);
    public static AudioClip CountDown { get; } = Track.OneShot("CountDown", 2.9f, peak: 0.45f, Jingles.LastThreeSeconds);
    public static AudioClip TimeUp { get; } = Track.OneShot("TimeUp", 1.5f, peak: 0.55f, Jingles.TimeUpHorn);

    /// <summary>
    /// The tune supplies its own length, so that the loop ends on a bar line: 32 bars of 1.74
    /// seconds give 55.68. A number written here would have to follow each change to the bars or
    /// tempo.
    /// </summary>
    public static AudioClip Bgm { get; } = Track.Loop("bgm", MusicBoxWaltz.Seconds, peak: 0.2f, MusicBoxWaltz.Compose);
    public static AudioClip AmbientWinter { get; } = Track.Loop("AmbientWinter", Wind.Seconds, peak: 0.07f, Wind.Compose);
    public static AudioClip Battle { get; } = Track.Loop("Battle", BattleGalop.Seconds, peak: 0.27f, BattleGalop.Compose);

    /// <summary>The one-shots, each named as the audio manager is asked for it.</summary>
    public static IReadOnlyList<AudioClip> OneShots { get; } =
    [
        ClickButton, ShowPopup, HidePopup, DigSnow, CastleDown, CrewPlace, BuyItem, CollectMoney, Reward, MergeCrew, NewCrew,
        CountDown, TimeUp,
    ];

    /// <summary>
    /// Static initialisers run from top to bottom, so both lists must stay below the clips; placed
    /// above them they would be filled with nulls. A new clip has to be added to its list by hand.
    /// </summary>
    public static IReadOnlyList<AudioClip> Loops { get; } = [Bgm, AmbientWinter, Battle];
}
