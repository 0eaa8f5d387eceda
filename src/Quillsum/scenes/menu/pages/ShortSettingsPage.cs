using Quillsum.Engine;
using Quillsum.Locale;

namespace Quillsum.Scenes.MenuPages;

/// <summary>The built first-start page: a greeting, the two language buttons and the start button.</summary>
public sealed record ShortSettingsPage(GameObject Root, LanguageButton Russian, LanguageButton English, Button Start);
