namespace Drevane.Game.League;

/// <summary>The coach's redshirt decisions and their text on the cards.</summary>
public static class Redshirt
{
    /// <summary>Appended to the class abbreviation.</summary>
    public static string GetAbbreviation(RedshirtStatus status) =>
        status is RedshirtStatus.CurrentRedshirt or RedshirtStatus.PreviousRedshirt ? " (RS)" : "";

    /// <summary>Redshirts a player who has never been; false for anyone else.</summary>
    public static bool AddRedshirt(Player player)
    {
        if (player.Redshirt != RedshirtStatus.NoRedshirt)
        {
            return false;
        }
        player.AddRedshirt();
        return true;
    }

    /// <summary>Revokes this year's redshirt; a past one cannot be undone.</summary>
    public static bool RemoveRedshirt(Player player)
    {
        if (player.Redshirt != RedshirtStatus.CurrentRedshirt)
        {
            return false;
        }
        player.RemoveRedshirt();
        return true;
    }
}
