using System.Numerics;

namespace Quillsum.Engine;

/// <summary>
/// A choice among text options: <see cref="Value"/> is the chosen index and the caption shows its text.
/// A click opens the options as a list of buttons below the widget, over everything else on its canvas;
/// choosing one, clicking beside the list or Escape closes it. While it is open Escape is its own: the host gives
/// the key to the open list before any screen's update sees it.
/// </summary>
public sealed class Dropdown : Selectable
{
    public const string LIST_NAME = "Dropdown List";
    public const string BLOCKER_NAME = "Dropdown Blocker";

    private List<string> options = [];
    private int value;
    private Text? caption;
    private GameObject? list;
    private GameObject? blocker;

    /// <summary>The option texts; the list may be replaced or edited, then <see cref="RefreshShownValue"/> shows the change.</summary>
    public List<string> Options
    {
        get => options;
        set => options = value ?? [];
    }

    /// <summary>The chosen option, kept within the options; setting another value refreshes the caption and notifies.</summary>
    public int Value
    {
        get => value;
        set
        {
            var clamped = Clamp(value);
            if (clamped == this.value)
            {
                return;
            }

            SetValueWithoutNotify(clamped);
            OnValueChanged.Invoke(this.value);
        }
    }

    public ValueEvent<int> OnValueChanged { get; } = new();

    /// <summary>The text that shows the chosen option: the descendant "Label" unless set.</summary>
    public Text? CaptionText
    {
        get => caption ??= GameObject.FindChild("Label")?.GetComponent<Text>();
        set => caption = value;
    }

    public Color ListColor { get; set; } = new(0.97f, 0.97f, 0.97f);

    public Color SelectedItemColor { get; set; } = new(0.8f, 0.88f, 1f);

    public Color ItemTextColor { get; set; } = new(0.15f, 0.15f, 0.15f);

    public bool IsExpanded => list is { IsDestroyed: false, IsDestroyPending: false };

    public void SetValueWithoutNotify(int index)
    {
        value = Clamp(index);
        RefreshShownValue();
    }

    /// <summary>Writes the chosen option's text into the caption (empty when there are no options).</summary>
    public void RefreshShownValue()
    {
        if (CaptionText is { } text)
        {
            text.Content = options.Count == 0 ? "" : options[Clamp(value)] ?? "";
        }
    }

    /// <summary>Opens the list of options on the widget's canvas.</summary>
    public void Show()
    {
        if (IsExpanded || options.Count == 0 || GameObject.GetComponentInParent<Canvas>() is not { } canvas)
        {
            return;
        }

        var canvasRoot = canvas.GameObject;
        blocker = new GameObject(BLOCKER_NAME);
        blocker.Rect.Fill();
        blocker.AddComponent<Image>().Color = Color.Clear;
        blocker.AddComponent<Button>().OnClick.AddListener(Hide);
        blocker.SetParent(canvasRoot);

        var bounds = GameObject.Rect.CanvasRect;
        var root = canvasRoot.Rect.CanvasRect;
        list = new GameObject(LIST_NAME);
        list.Rect.Place(Vector2.Zero, new Vector2(bounds.Width, bounds.Height * options.Count),
            new Vector2(bounds.X - root.X, bounds.Y + bounds.Height - root.Y));
        list.AddComponent<Image>().Color = ListColor;
        for (var i = 0; i < options.Count; i++)
        {
            AddItem(list, i, bounds);
        }

        list.SetParent(canvasRoot);
        Host.OpenDropdown = this;
    }

    public void Hide()
    {
        list?.Destroy();
        blocker?.Destroy();
        list = null;
        blocker = null;
        if (GameObject.Host is { } host && ReferenceEquals(host.OpenDropdown, this))
        {
            host.OpenDropdown = null;
        }
    }

    protected override void Press()
    {
        if (IsExpanded)
        {
            Hide();
        }
        else
        {
            Show();
        }
    }

    protected override void OnStarted() => RefreshShownValue();

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Hide();
    }

    private void AddItem(GameObject parent, int index, RectF bounds)
    {
        var item = new GameObject($"Item {index}", parent);
        item.Rect.Place(Vector2.Zero, new Vector2(bounds.Width, bounds.Height), new Vector2(0f, bounds.Height * index));
        item.AddComponent<Image>().Color = index == value ? SelectedItemColor : ListColor;
        item.AddComponent<Button>().OnClick.AddListener(() =>
        {
            Hide();
            Value = index;
        });
        var label = new GameObject("Text", item);
        label.Rect.Fill(left: 24f);
        var text = label.AddComponent<Text>();
        text.Content = options[index] ?? "";
        text.Color = ItemTextColor;
        text.Alignment = TextAlign.MiddleLeft;
        text.FontSize = CaptionText?.FontSize ?? bounds.Height * 0.5f;
    }

    private int Clamp(int index) => options.Count == 0 ? 0 : Math.Clamp(index, 0, options.Count - 1);
}
