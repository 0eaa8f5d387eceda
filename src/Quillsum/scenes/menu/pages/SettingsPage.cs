using Quillsum.Engine;
using Quillsum.Locale;
using Quillsum.UI;

namespace Quillsum.Scenes.MenuPages;

/// <summary>The built settings page: its sound switch ("Settings/Sound"), date drop-down ("Settings/Date"), language buttons, back, done and the grown-ups' button ("Settings/Parents").</summary>
public sealed record SettingsPage(
    GameObject Root,
    ToggleButtonNew Sound,
    Dropdown Date,
    LanguageButton Russian,
    LanguageButton English,
    Button Back,
    Button Save,
    Button Parents);
