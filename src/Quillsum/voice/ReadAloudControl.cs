using System.Numerics;
using Quillsum.Art;
using Quillsum.Engine;

namespace Quillsum.Voice;

/// <summary>
/// Read aloud over every screen: a speaker button in the corner and the key R say everything the screen
/// shows; a button says its label (an answer its number) when the keyboard focus comes to it or the pointer rests on it for
/// about half a second. Shown only while read-aloud is on, in the first corner (or edge) of the screen
/// where it covers none of the screen's own buttons.
/// </summary>
public sealed class ReadAloudControl : Component, IWakeSource
{
    public const string NAME = "ReadAloud";
    public const float REST_SECONDS = 0.5f;
    public const float BUTTON_SIZE = 130f;
    public const float MARGIN = 24f;

    /// <summary>Frames between two looks for a free corner: screens change by sliding in, not every frame.</summary>
    public const int PLACE_FRAMES = 15;

    // Anchors (and pivots) of the places tried in turn: the corners, then the middle of the sides at the height
    // of a puzzle's sum line (between the picture and the answers).
    private static readonly Vector2[] Spots =
    [
        new(0f, 1f), new(1f, 1f), new(1f, 0f), new(0f, 0f), new(0f, 0.625f), new(1f, 0.625f),
    ];

    private Selectable? focusSaid;
    private Selectable? restSaid;
    private bool restLooked;
    private Vector2 restAt;
    private float rested;
    private int framesToPlace;

    public GameObject? SpeakerButton { get; set; }

    /// <summary>The persistent overlay with its speaker button, on a canvas above the screens (below the save notice).</summary>
    public static GameObject Create()
    {
        var root = new GameObject(NAME);
        root.MarkPersistent();
        root.AddComponent<Canvas>().SortOrder = 900;
        var speaker = new GameObject("Speaker", root);
        // The lower left corner: free on every screen (the screens keep their own buttons at the top and in the middle).
        PlaceAt(speaker, Spots[0]);
        speaker.AddComponent<Image>().PreserveAspect = true;
        speaker.SetActive(false);
        var button = speaker.AddComponent<Button>();
        var control = root.AddComponent<ReadAloudControl>();
        control.SpeakerButton = speaker;
        button.OnClick.AddListener(control.UI_ReadScreen);
        return root;
    }

    /// <summary>Says everything on screen from the start, over whatever was being said.</summary>
    public void UI_ReadScreen()
    {
        if (Host.Audio.Voice.Enabled && ReadAloud.Catalog(Host) is { } catalog)
        {
            Host.Audio.Voice.SayNow([.. ReadAloud.Screen(Host, catalog)]);
        }
    }

    protected override void OnStarted()
    {
        if (SpeakerButton?.GetComponent<Image>() is { } image)
        {
            image.Sprite = Host.Resources.LoadSprite(ArtCatalog.UiPath("read-aloud"));
        }
    }

    /// <summary>A pointer at rest says what it rests on once it has rested long enough.</summary>
    public double? SecondsToWake(GameTime time) => Host.Audio.Voice.Enabled && !restLooked ? REST_SECONDS - rested : null;

    protected override void OnUpdate()
    {
        var on = Host.Audio.Voice.Enabled;
        if (SpeakerButton is not null && SpeakerButton.ActiveSelf != on)
        {
            SpeakerButton.SetActive(on);
        }

        if (!on)
        {
            return;
        }

        if (--framesToPlace <= 0)
        {
            framesToPlace = PLACE_FRAMES;
            PlaceFree();
        }

        if (Host.Input.Consume(Key.R))
        {
            UI_ReadScreen();
        }

        FollowFocus();
        FollowPointerRest();
    }

    /// <summary>Moves the speaker to the first spot where it covers no button the screen offers now.</summary>
    private void PlaceFree()
    {
        if (SpeakerButton is null)
        {
            return;
        }

        // Every button on show, also one the speaker itself would cover (the pointer could not reach it then).
        var buttons = Host.Roots.Where(r => !ReferenceEquals(r, GameObject))
            .SelectMany(r => r.GetComponentsInChildren<Selectable>(includeInactive: false))
            .Where(b => b.IsInteractable && ReadAloud.Visible(b.GameObject))
            .Select(b => b.Rect.CanvasRect)
            .ToArray();
        foreach (var spot in Spots)
        {
            PlaceAt(SpeakerButton, spot);
            var at = SpeakerButton.Rect.CanvasRect;
            if (!buttons.Any(b => Overlap(at, b)))
            {
                return;
            }
        }

        PlaceAt(SpeakerButton, Spots[0]);
    }

    private static void PlaceAt(GameObject speaker, Vector2 anchor)
    {
        var inward = new Vector2(anchor.X < 0.5f ? MARGIN : -MARGIN, anchor.Y < 0.5f ? MARGIN : anchor.Y > 0.99f ? -MARGIN : 0f);
        speaker.Rect.Place(anchor, new Vector2(BUTTON_SIZE, BUTTON_SIZE), inward, anchor);
    }

    private static bool Overlap(RectF a, RectF b) => a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;

    private void FollowFocus()
    {
        var focus = Host.Focus.RingVisible ? Host.Focus.Current : null;
        if (ReferenceEquals(focus, focusSaid))
        {
            return;
        }

        focusSaid = focus;
        if (focus is not null)
        {
            SayLabel(focus);
        }
    }

    /// <summary>One hit test per rest of the pointer, none while it stays put: an idle window stays cheap.</summary>
    private void FollowPointerRest()
    {
        var at = Host.Input.PointerPosition;
        if (Host.Input.PointerEvents.Any(e => e.Kind == PointerEventKind.Down))
        {
            // A tap is the child acting, not asking: the pointer left on the button says nothing until it moves.
            restAt = at;
            restLooked = true;
            return;
        }

        if (Vector2.DistanceSquared(at, restAt) > 16f)
        {
            restAt = at;
            rested = 0f;
            restLooked = false;
            return;
        }

        if (restLooked)
        {
            return;
        }

        rested += Host.Time.DeltaTime;
        if (rested < REST_SECONDS)
        {
            return;
        }

        restLooked = true;
        var under = Host.SelectableAt(at);
        if (under is not null && !ReferenceEquals(under, restSaid))
        {
            SayLabel(under);
        }

        restSaid = under;
    }

    private void SayLabel(Selectable target)
    {
        if (ReadAloud.Catalog(Host) is not { } catalog)
        {
            return;
        }

        var line = target.GameObject.GetComponentsInChildren<LocalizedText>(includeInactive: false)
            .Select(t => ReadAloud.Of(catalog, t))
            .FirstOrDefault(l => l is not null)
            ?? ReadAloud.NumberShown(catalog, target.GameObject);
        if (line is not null)
        {
            Host.Audio.Voice.SayNow(line);
        }
    }
}
