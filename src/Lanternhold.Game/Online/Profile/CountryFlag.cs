namespace Lanternhold.UserProfile;

/// <summary>The flag pictures of the regions, by two-letter code.</summary>
public static class CountryFlag
{
    public const string Folder = "Art/CountryFlags2/";
    public const string DefaultCode = "gb";

    /// <summary>The flag of the code; a code that is not two letters, or has no picture, shows the default flag.</summary>
    public static Sprite? Of(string? code) => Resources.Sprite(Folder + (Has(code) ? code : DefaultCode));

    /// <summary>Whether the text is a two-letter code with a flag, so that no outside text can name another picture.</summary>
    public static bool Has(string? code) =>
        code is { Length: 2 } && char.IsAsciiLetterLower(code[0]) && char.IsAsciiLetterLower(code[1]) && Resources.Exists(Folder + code, ".svg");
}
