using Quillsum.Engine;
using Quillsum.Locale;
using Quillsum.UI;

namespace Quillsum.Scenes.MenuPages;

/// <summary>The built settings page: its sound switch ("Settings/Sound"), date drop-down ("Settings/Date"), a language button per language (named by the language, "Settings/Russian"), back, done and the grown-ups' button ("Settings/Parents").</summary>
public sealed record SettingsPage(
    GameObject Root,
    ToggleButtonNew Sound,
    Dropdown Date,
    IReadOnlyList<LanguageButton> Languages,
    Button Back,
    Button Save,
    Button Parents);
