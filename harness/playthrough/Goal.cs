namespace WinterYard.Harness;

/// <summary>One thing that the balance must achieve, and what the playthrough found.</summary>
public sealed record Goal(string Wanted, string Found, bool IsMet)
{
    public override string ToString() => $"{(IsMet ? "met   " : "MISSED")}  {Wanted}: {Found}";
}
