/*
 * Supplies the phrase keys that ParentsControl assigns to PhraseName, after SetArguments has given
 * the line its values, and the colours of the screen.
 */
using Quillsum.Engine;

namespace Quillsum.Parents;

/// <summary>The phrase names and colours the parents' screen and its builder share.</summary>
public static class ParentsLook
{
    public const string PHRASE_TITLE = "Parents.Title";
    public const string PHRASE_GATE_TITLE = "Parents.GateTitle";
    public const string PHRASE_GATE_QUESTION = "Parents.GateQuestion";
    public const string PHRASE_GATE_WRONG = "Parents.GateWrong";
    /// <summary>
    /// Replaces the "wrong" phrase on the same line while the keypad rests; the third wrong answer
    /// sets both states, and the rest wins.
    /// </summary>
    public const string PHRASE_GATE_REST = "Parents.GateRest";
    public const string PHRASE_ADDITION = "Parents.Addition";
    public const string PHRASE_SUBTRACTION = "Parents.Subtraction";
    public const string PHRASE_AXES = "Parents.Axes";
    public const string PHRASE_HINT = "Parents.Hint";
    public const string PHRASE_HINT_BOXES = "Parents.HintBoxes";
    public const string PHRASE_FIRST_TRY = "Parents.MapFirstTry";
    public const string PHRASE_BOXES = "Parents.MapBoxes";
    public const string PHRASE_CELL = "Parents.Cell";
    /// <summary>
    /// Gets the same five arguments as PHRASE_CELL, in the same order: sum, answer, times right,
    /// times asked, median seconds.
    /// </summary>
    public const string PHRASE_CELL_SLOW = "Parents.CellSlow";
    public const string PHRASE_CELL_EMPTY = "Parents.CellEmpty";
    public const string PHRASE_TREND = "Parents.Trend";
    public const string PHRASE_HARD_TITLE = "Parents.HardTitle";
    public const string PHRASE_HARD_NONE = "Parents.HardNone";
    public const string PHRASE_EXPORT = "Parents.Export";
    public const string PHRASE_EXPORTED = "Parents.Exported";
    public const string PHRASE_EXPORT_FAILED = "Parents.ExportFailed";
    public const string PHRASE_UNREADABLE = "Parents.Unreadable";
    /// <summary>
    /// Chosen when the skipped count is above 0; path and count are passed either way.
    /// </summary>
    public const string PHRASE_EXPORTED_SKIPPED = "Parents.ExportedSkipped";

    public static readonly Color Ink = UI.Palette.Ink;
    /// <summary>
    /// Marks the tabs and mode buttons not chosen; the chosen one gets Color.White.
    /// </summary>
    public static readonly Color Dimmed = new(0.75f, 0.75f, 0.8f);
    public static readonly Color Frame = UI.Palette.FrameBlue;
}
