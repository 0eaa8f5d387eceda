/*
 * Drives two language buttons, Russian and English, under one settings object in a headless
 * engine. A click or a set of Selected raises GameEventManager.OnLocaleSelected, and the visible
 * buttons redraw from it: the chosen one loses its grey material and gets the on colour, the other
 * goes grey. The event is static, so it is cleared before and after each test, and the raised list
 * records the ids that were sent.
 */
using Quillsum.Engine;
using Quillsum.Locale;
using Quillsum.Session;
using Lang = Quillsum.Locale.Locale;

namespace Quillsum.Tests.Locale;

public sealed class LanguageButtonTests : IDisposable
{
    private static readonly Material Grey = new("Grayscale");
    private static readonly Color On = new(1f, 0.8f, 0f);
    private static readonly Color Off = new(0.3f, 0.3f, 0.3f);

    private readonly HeadlessHost host = new();
    private readonly GameObject settings = new("Settings");
    private readonly List<int> raised = [];

    /// <summary>
    /// ClearAll comes first because handlers left on the static event would also react here. The
    /// list subscribes before a button exists, so it would catch even an id raised during set-up.
    /// </summary>
    public LanguageButtonTests()
    {
        GameEventManager.ClearAll();
        GameEventManager.OnLocaleSelected.Subscribe(raised.Add);
        Russian = AddButton("Russian", Lang.Russian);
        English = AddButton("English", Lang.English);
        host.Engine.AddRoot(settings);
    }

    private LanguageButton Russian { get; }

    private LanguageButton English { get; }

    public void Dispose() => GameEventManager.ClearAll();

    /// <summary>
    /// The children are built before LanguageButton is added, so the flag and the text are there
    /// whenever it looks for them.
    /// </summary>
    private LanguageButton AddButton(string name, Lang locale)
    {
        var root = new GameObject(name, settings);
        root.AddComponent<Button>();
        new GameObject("Flag", root).AddComponent<Image>();
        new GameObject("Label", root);
        new GameObject("Text", root.FindChild("Label")).AddComponent<Text>();
        return root.AddComponent(new LanguageButton { LocaleId = locale, grayscale = Grey, colorOn = On, colorOff = Off });
    }

    private static Image Flag(LanguageButton b) => b.GameObject.FindChild("Flag")!.GetComponent<Image>()!;

    /// <summary>
    /// Text sits under Label, not directly under the button, so this relies on FindChild searching
    /// deeper than the direct children.
    /// </summary>
    private static Text Label(LanguageButton b) => b.GameObject.FindChild("Text")!.GetComponent<Text>()!;

    [Fact]
    public void LabelsStartUnselected()
    {
        Assert.Equal(Off, Label(Russian).Color);
        Assert.Equal(Off, Label(English).Color);
    }

    [Fact]
    public void AClickSelectsItsLanguageAndGreysTheOthers()
    {
        English.GetComponent<Button>()!.Click();

        Assert.Equal([(int)Lang.English], raised);
        Assert.True(English.Selected);
        Assert.Null(Flag(English).Material);
        Assert.Equal(On, Label(English).Color);
        Assert.False(Russian.Selected);
        Assert.Same(Grey, Flag(Russian).Material);
        Assert.Equal(Off, Label(Russian).Color);
    }

    [Fact]
    public void ASecondClickRaisesAgainButChangesNothing()
    {
        English.OnClick();
        var marker = new Material("Marker");
        // The first click left the material null. A marker put there by hand survives only if the
        // second click skips the redraw.
        Flag(English).Material = marker;

        English.GetComponent<Button>()!.Click();

        Assert.Equal([(int)Lang.English, (int)Lang.English], raised);
        Assert.Same(marker, Flag(English).Material);
    }

    [Fact]
    public void SettingSelectedPicksTheLanguageWhateverTheValue()
    {
        // Assigning false still selects: the setter raises the button's own id, and Selected then
        // reads true.
        Russian.Selected = false;

        Assert.Equal([(int)Lang.Russian], raised);
        Assert.True(Russian.Selected);
    }

    [Fact]
    public void AHiddenButtonIsNotRedrawn()
    {
        Russian.GameObject.SetActive(false);

        English.OnClick();

        // A visible Russian button would have turned grey here, as in the click test. Null shows
        // that the inactive one ignored the event.
        Assert.Null(Flag(Russian).Material);
        Assert.Equal(Off, Label(Russian).Color);
    }
}
