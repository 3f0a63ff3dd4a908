namespace Carpool.Framework;

public static class Percent
{
    /// <summary>"38%" for 0.375; halves go to the even neighbour.</summary>
    public static string Text(float share) => $"{Maths.RoundToInt(share * 100)}%";
}
