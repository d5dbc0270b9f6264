namespace WinterYard.Harness;

/// <summary>The monkey's draws. They are apart from the game's dice, which begin anew with each restart.</summary>
static class RandomChoices
{
    public static bool Chance(this Random random, float odds) => random.NextSingle() < odds;

    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
