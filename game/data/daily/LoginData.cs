namespace WinterYard;

/// <summary>The login-streak tracker's file. It has nothing to do with the seven-day calendar.</summary>
public sealed class LoginData
{
    /// <summary>A date as the device's culture writes it.</summary>
    public string lastLogin = "01/01/2024";
    public int loginStreak;
}
