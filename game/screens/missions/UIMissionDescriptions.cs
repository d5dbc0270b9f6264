namespace WinterYard;

/// <summary>The text and the bar of the mission card.</summary>
public sealed class UIMissionDescriptions : Component
{
    public required Label txtDescriptions;
    public required Label txtProcess;
    public required Image imgProcess;

    public void Display(Mission missSion)
    {
        // Progress goes on past the goal, since every purchase counts again for each tool bought before it; the card
        // shows no more than the goal.
        float shown = MathF.Min(missSion.processValue, missSion.targetValue);
        txtDescriptions.Text = missSion.description;
        txtProcess.Text = $"{Housekeeper.ConvertFloatToString(shown)}/{Housekeeper.ConvertFloatToString(missSion.targetValue)}";
        imgProcess.Fill = shown / missSion.targetValue;
    }
}
