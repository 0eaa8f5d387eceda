using Quillsum.Engine;
using Quillsum.Locale;

namespace Quillsum.UI;

/// <summary>
/// A two-state switch drawn by picture, label and label colour. Setting the state from code redraws
/// silently; only a press (or <see cref="Invalidate"/> asked to) tells the listeners.
/// </summary>
public sealed class ToggleButtonNew : LanguageFollower
{
    public Image? buttonImage;
    public Sprite? imageOn;
    public Sprite? ImageOff;
    public bool defaultState;
    public string textOn = "";
    public string textOff = "";
    public string phraseNameOn = "";
    public string phraseNameOff = "";
    public Color32 colorOn = new(255, 255, 255);
    public Color32 colorOff = new(160, 160, 160);

    private Button? button;
    private Text? buttonText;
    private Color _colorOn = Color.White;
    private Color _colorOff = Color.White;

    /// <summary>Raised when the player changes the state.</summary>
    public ClickEvent OnValueChanged { get; } = new();

    public bool IsOn
    {
        get => defaultState;
        set => Invalidate(value, false);
    }

    public void Initialize(bool value) => IsOn = value;

    public void Invalidate(bool state, bool notifySubscribers)
    {
        defaultState = state;
        Redraw(notifySubscribers);
    }

    public void OnClick() => Invalidate(!defaultState, true);

    /// <summary>Takes the labels' translations where the phrases have one, and redraws without telling anyone.</summary>
    public override void UpdateLocalization()
    {
        if (Localization is not null)
        {
            textOn = Translate(phraseNameOn) ?? textOn;
            textOff = Translate(phraseNameOff) ?? textOff;
        }

        Redraw(false);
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

        buttonText = GameObject.GetComponentInChildren<Text>();
        _colorOn = Opaque(colorOn);
        _colorOff = Opaque(colorOff);
    }

    private static Color Opaque(Color32 c) => c.ToColor().WithAlpha(1f);

    private string? Translate(string phrase) => phrase.Length == 0 ? null : Localization?.GetPhrase(phrase);

    private void Redraw(bool notify)
    {
        if (buttonImage is not null)
        {
            buttonImage.Sprite = defaultState ? imageOn : ImageOff;
        }

        if (buttonText is not null)
        {
            buttonText.Content = defaultState ? textOn : textOff;
            buttonText.Color = defaultState ? _colorOn : _colorOff;
        }

        if (notify && OnValueChanged.ListenerCount > 0)
        {
            OnValueChanged.Invoke();
        }
    }
}
