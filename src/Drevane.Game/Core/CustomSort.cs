namespace Drevane.Game.Core;

/// <summary>Orders names the way a reader expects: "Conference 2" before "Conference 10".</summary>
public static class CustomSort
{
    public static int AlphaNumericCompare(string a, string b) => throw new NotImplementedException();
}
