using Quillsum.Engine;
using Quillsum.Session;

namespace Quillsum.Locale;

/// <summary>
/// A flag button that picks one interface language. Every active language button redraws itself when a
/// language is picked: the chosen one in full colour, the others greyed.
/// </summary>
public sealed class LanguageButton : Component
{
    /// <summary>The language this button selects.</summary>
    public Locale LocaleId = Locale.Russian;

    /// <summary>The look of an unselected flag.</summary>
    public Material? grayscale;

    public Color colorOn = Color.White;

    public Color colorOff = new(0.6f, 0.6f, 0.6f);

    /// <summary>Shown only on the chosen button: a frame and a tick, so the choice does not rest on colour.</summary>
    public GameObject? chosenMark;

    private Button? button;
    private Image? image;
    private Text? text;
    private bool selected;

    /// <summary>Setting it, to any value, picks this button's language for every button.</summary>
    public bool Selected
    {
        get => selected;
        set => GameEventManager.Event_OnLocaleSelected((int)LocaleId);
    }

    public void OnClick() => GameEventManager.Event_OnLocaleSelected((int)LocaleId);

    public void OnEvent_LocaleSelected(int localeId)
    {
        bool match = localeId == (int)LocaleId;
        if (selected && match)
        {
            return;
        }

        selected = match;
        if (image is not null)
        {
            image.Material = selected ? null : grayscale;
        }

        if (text is not null)
        {
            text.Color = selected ? colorOn : colorOff;
        }

        chosenMark?.SetActive(selected);
    }

    protected override void OnCreated()
    {
        button = GetComponent<Button>();
        if (button is not null)
        {
            // Only our own handler is replaced; listeners bound when the scene was authored stay.
            button.OnClick.RemoveListener(OnClick);
            button.OnClick.AddListener(OnClick);
        }

        image = GameObject.FindChild("Flag")?.GetComponent<Image>();
        text = GameObject.FindChild("Text")?.GetComponent<Text>();
        if (text is not null)
        {
            text.Color = colorOff;
        }

        chosenMark?.SetActive(false);
    }

    protected override void OnEnabled() => GameEventManager.OnLocaleSelected.Subscribe(OnEvent_LocaleSelected);

    protected override void OnDisabled() => GameEventManager.OnLocaleSelected.Unsubscribe(OnEvent_LocaleSelected);
}
