namespace WinterYard;

/// <summary>The text and the bar of the mission card.</summary>
public sealed class UIMissionDescriptions : Component
{
    public required Label txtDescriptions;
    public required Label txtProcess;
    public required Image imgProcess;

    public void Display(Mission missSion)
    {
        txtDescriptions.Text = missSion.description;
        txtProcess.Text =
            $"{Housekeeper.ConvertFloatToString(missSion.processValue)}/{Housekeeper.ConvertFloatToString(missSion.targetValue)}";
        imgProcess.Fill = missSion.processValue / missSion.targetValue;
    }
}
