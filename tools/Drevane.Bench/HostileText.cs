namespace Drevane.Bench;

/// <summary>Text a careless or hostile player types into a field: the kinds that break parsers, paths, formats and layouts.</summary>
public static class HostileText
{
    /// <summary>What most players type: plain words that every name field takes, so that games do get started and saved.</summary>
    public static IReadOnlyList<string> Ordinary { get; } = ["Marcus", "Ellery", "Jordan", "Career2"];

    public static IReadOnlyList<string> All { get; } =
    [
        "",
        "   ",
        new string('W', 5000),
        string.Concat(Enumerable.Repeat("Long name with spaces ", 60)),
        "Ωmega Ünïcødé 日本語 🏀🔥 ﷽",
        "\u202Eevil\u202C",
        "\u0000\u0001\u0007\u001b[31m",
        "\t\r\n\n",
        "line one\nline two",
        "0123456789",
        "-1",
        "99999999999999999999999",
        "NaN",
        "1e308",
        "../../x",
        "..\\..\\x",
        "/x/y/z",
        "C:\\Windows\\x",
        "CON",
        "x/y:z*?\"<>|",
        ".",
        "..",
        "{0}",
        "{0:N}{1}{",
        "%s%d%n%x",
        "<b>bold</b><i>",
        "'; DROP TABLE teams; --",
        "a,b,c;d|e",
        ":GAMEINFO",
        "\ud800",
    ];
}
