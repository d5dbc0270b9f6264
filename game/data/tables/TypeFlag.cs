namespace Helper;

/// <summary>The countries that have a flag, in the order of the flag sprites.</summary>
public enum TypeFlag
{
    Russia = 0,
    Turkey = 1,
    Egypt = 2,
    USA = 3,
    Germany = 4,
    UK = 5,
    Brazil = 6,
}
