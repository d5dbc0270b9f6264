namespace WinterYard.Tests;

public class RepeatabilityTests
{
    [Fact]
    public void The_same_seed_and_input_give_the_same_run_whatever_ran_before()
    {
        List<string> first = Play(seed: 1);
        List<string> other = Play(seed: 2);

        Assert.NotEqual(first, other);
        Assert.Equal(first, Play(seed: 1));
    }

    /// <summary>The pose of every node, on the planet and in a battle that the run ends in the middle of.</summary>
    static List<string> Play(int seed)
    {
        using var game = Playtest.Start(Saves.Thriving, host => host with { Seed = seed });
        game.Dig(5);
        List<string> poses = [.. Scenes.Roots.SelectMany(Poses)];
        game.EnterBattle();
        game.Dig(3);
        return [.. poses, .. Scenes.Roots.SelectMany(Poses)];
    }

    static IEnumerable<string> Poses(Node node) =>
        node.Children.SelectMany(Poses).Prepend($"{node.Name} {node.Active} {node.WorldMatrix} {node.Get<Label>()?.Text}");
}
