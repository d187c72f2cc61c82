namespace Drevane.Game.League;

/// <summary>
/// The 50 states and D.C. in their fixed order, with recruiting values and their links on the map.
/// The links are one-way on purpose where a state's list leaves a neighbour out: Colorado and New
/// Mexico reach Oklahoma, South Carolina Georgia, and Delaware New Jersey and Pennsylvania, but not
/// back; they shape how near recruits count, so they stay as they are.
/// </summary>
internal static class StateTable
{
    public sealed record Row(string Name, string Abbreviation, int Recruiting, string Neighbours);

    // Neighbours are listed in order; ":2" marks a link of distance 2, every other link is 1.
    public static readonly Row[] Rows =
    [
        new("Washington",     "WA", 3, "ID OR AK"),
        new("Oregon",         "OR", 1, "WA ID CA NV"),
        new("California",     "CA", 5, "OR NV AZ HI:2"),
        new("Idaho",          "ID", 1, "WA MT WY UT NV OR"),
        new("Nevada",         "NV", 3, "OR ID UT AZ CA"),
        new("Arizona",        "AZ", 2, "CA NV UT CO NM"),
        new("Utah",           "UT", 2, "ID WY CO NM AZ NV"),
        new("Wyoming",        "WY", 1, "MT SD NE CO UT ID"),
        new("Montana",        "MT", 1, "ID WY SD ND"),
        new("Colorado",       "CO", 2, "WY NE KS OK NM AZ UT"),
        new("New Mexico",     "NM", 1, "AZ UT CO OK TX"),
        new("Texas",          "TX", 5, "NM OK AR LA"),
        new("Oklahoma",       "OK", 2, "KS MO AR TX"),
        new("Kansas",         "KS", 2, "NE MO OK CO"),
        new("Nebraska",       "NE", 1, "SD IA MO KS CO WY"),
        new("South Dakota",   "SD", 1, "ND MN IA NE WY MT"),
        new("North Dakota",   "ND", 1, "MN SD MT"),
        new("Minnesota",      "MN", 3, "WI IA SD ND"),
        new("Iowa",           "IA", 2, "MN WI IL MO NE SD"),
        new("Missouri",       "MO", 2, "IA IL KY TN AR OK KS NE"),
        new("Arkansas",       "AR", 2, "MO TN MS LA TX OK"),
        new("Louisiana",      "LA", 3, "AR MS TX"),
        new("Mississippi",    "MS", 2, "TN AL LA AR"),
        new("Alabama",        "AL", 3, "TN GA FL MS"),
        new("Georgia",        "GA", 5, "TN NC FL AL"),
        new("Florida",        "FL", 5, "GA AL"),
        new("South Carolina", "SC", 3, "NC GA"),
        new("North Carolina", "NC", 4, "VA SC GA TN"),
        new("Tennessee",      "TN", 3, "KY VA NC GA AL MS AR MO"),
        new("Illinois",       "IL", 4, "WI IN KY MO IA"),
        new("Wisconsin",      "WI", 2, "MI IL IA MN"),
        new("Michigan",       "MI", 3, "OH IN WI"),
        new("Indiana",        "IN", 4, "MI OH KY IL"),
        new("Ohio",           "OH", 4, "PA WV KY IN MI"),
        new("Kentucky",       "KY", 2, "OH WV VA TN MO IL IN"),
        new("West Virginia",  "WV", 2, "PA MD VA KY OH"),
        new("Virginia",       "VA", 5, "NC TN KY WV MD DC"),
        new("Maryland",       "MD", 4, "PA NJ VA WV DC DE"),
        new("Delaware",       "DE", 1, "MD NJ PA"),
        new("New Jersey",     "NJ", 4, "NY CT RI PA MD DC"),
        new("Connecticut",    "CT", 3, "RI MA NY NJ"),
        new("Rhode Island",   "RI", 1, "MA CT NJ NY"),
        new("Massachusetts",  "MA", 3, "VT NH RI CT NY ME"),
        new("New Hampshire",  "NH", 3, "ME VT MA NY"),
        new("Vermont",        "VT", 2, "NH MA NY ME"),
        new("Maine",          "ME", 1, "NH VT MA NY"),
        new("New York",       "NY", 4, "ME NH VT MA CT RI NJ PA"),
        new("Pennsylvania",   "PA", 4, "NY NJ MD DC WV OH"),
        new("D.C.",           "DC", 2, "VA MD NJ PA"),
        new("Hawaii",         "HI", 1, "AK:2 CA:2"),
        new("Alaska",         "AK", 1, "HI:2 WA"),
    ];

    public static StateNode[] Links(Row row)
    {
        var words = row.Neighbours.Split(' ');
        var links = new StateNode[words.Length];
        for (var i = 0; i < words.Length; i++)
        {
            var parts = words[i].Split(':');
            links[i] = parts.Length == 2
                ? new StateNode(parts[0], int.Parse(parts[1], Invariant.Culture))
                : new StateNode(parts[0]);
        }
        return links;
    }
}
