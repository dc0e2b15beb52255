namespace Kelapuk.Engine.Storage;

/// <summary>Where progress and settings live, following the XDG base directory rules.</summary>
public static class DataFolders
{
    public const string AppFolder = "kelapuk";

    /// <summary>--data-dir, else KELAPUK_DATA_DIR, else $XDG_DATA_HOME/kelapuk, else ~/.local/share/kelapuk.</summary>
    public static string Data(string? commandLine, Func<string, string?> env) =>
        NonEmpty(commandLine) ?? NonEmpty(env("KELAPUK_DATA_DIR"))
        ?? Path.Combine(NonEmpty(env("XDG_DATA_HOME")) ?? Path.Combine(Home(env), ".local", "share"), AppFolder);

    /// <summary>$XDG_CONFIG_HOME/kelapuk, else ~/.config/kelapuk.</summary>
    public static string Config(Func<string, string?> env) =>
        Path.Combine(NonEmpty(env("XDG_CONFIG_HOME")) ?? Path.Combine(Home(env), ".config"), AppFolder);

    private static string Home(Func<string, string?> env) =>
        NonEmpty(env("HOME")) ?? Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);

    private static string? NonEmpty(string? s) => string.IsNullOrWhiteSpace(s) ? null : s;
}
