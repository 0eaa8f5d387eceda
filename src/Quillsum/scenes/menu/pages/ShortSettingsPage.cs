using Quillsum.Engine;
using Quillsum.Locale;

namespace Quillsum.Scenes.MenuPages;

/// <summary>The built first-start page: a greeting, a button per language (named by the language, "Russian") and the start button.</summary>
public sealed record ShortSettingsPage(GameObject Root, IReadOnlyList<LanguageButton> Languages, Button Start);
