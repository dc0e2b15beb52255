namespace Kelapuk.Engine;

/// <summary>The player's choices that are not progress: music, sound effects, mute, fullscreen, language and the window's place.</summary>
public sealed class PlayerSettings
{
    private bool _music = true;
    private bool _effects = true;
    private bool _fullscreen;
    private bool _muted;
    private WindowBounds? _window;
    private string _language = TextLanguage.First;

    public bool Music { get => _music; set => Change(ref _music, value); }
    public bool Effects { get => _effects; set => Change(ref _effects, value); }
    public bool Fullscreen { get => _fullscreen; set => Change(ref _fullscreen, value); }

    /// <summary>The language the player chose ("id" or "en"), kept in the settings file.</summary>
    public string Language
    {
        get => _language;
        set
        {
            SessionLanguage = null;
            if (_language == value) return;
            _language = value;
            IsDirty = true;
        }
    }

    /// <summary>A language for this start only (the command line's), shown until the player chooses one.</summary>
    public string? SessionLanguage { get; set; }

    /// <summary>The language texts are shown in.</summary>
    public string ShownLanguage => SessionLanguage ?? _language;

    /// <summary>All sound off, whatever music and effects say (the M key).</summary>
    public bool Muted { get => _muted; set => Change(ref _muted, value); }

    /// <summary>The window's last place and size outside fullscreen; null until it has had one.</summary>
    public WindowBounds? Window
    {
        get => _window;
        set
        {
            if (_window == value) return;
            _window = value;
            IsDirty = true;
        }
    }

    /// <summary>The address that the invitation text points to; a neutral placeholder until a store page exists.</summary>
    public string ShareAddress { get; set; } = DefaultShareAddress;

    public const string DefaultShareAddress = "https://kelapuk.example/download";

    /// <summary>
    /// How many canvas pixels a canvas unit gets, forced from 1 to <see cref="CanvasScaleChooser.Max"/>
    /// (more is sharper on a large window and smoother, at the square of the pixels to fill);
    /// <see cref="CanvasScaleChooser.Auto"/> lets the host choose by the window's size and what the
    /// machine affords. Only the settings file sets it.
    /// </summary>
    public int CanvasScale { get; set; } = CanvasScaleChooser.Auto;

    /// <summary>Something changed since the host last saved and applied the settings.</summary>
    public bool IsDirty { get; set; }

    private void Change(ref bool field, bool value)
    {
        if (field == value) return;
        field = value;
        IsDirty = true;
    }
}
