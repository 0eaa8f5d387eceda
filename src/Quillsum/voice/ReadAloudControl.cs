using System.Numerics;
using Quillsum.Art;
using Quillsum.Engine;

namespace Quillsum.Voice;

/// <summary>
/// Read aloud over every screen: a speaker button in the corner and the key R say everything the screen
/// shows; a button says its label (an answer its number) when the keyboard focus comes to it or the pointer rests on it for
/// about half a second. Shown only while read-aloud is on, in the first corner (or place along an edge) of the
/// screen where it covers nothing the screen shows: no button, no letters, no card or picture.
/// </summary>
public sealed class ReadAloudControl : Component, IWakeSource
{
    public const string NAME = "ReadAloud";
    public const float REST_SECONDS = 0.5f;
    public const float BUTTON_SIZE = 130f;
    public const float MARGIN = 24f;

    /// <summary>How far inside a card the speaker keeps when it sits on one: the card's rim stays in sight.</summary>
    public const float CARD_INSET = 16f;

    /// <summary>Beside a screen that reaches nearly to its sides (the puzzle's picture), the speaker may come this near the edge.</summary>
    public const float NARROW_MARGIN = 8f;

    /// <summary>Frames between two looks for a free corner: screens change by sliding in, not every frame.</summary>
    public const int PLACE_FRAMES = 15;

    // Steps down the sides and along the top and bottom, and so across the screen, of the places tried.
    private const int SIDE_STEPS = 48;
    private const int END_STEPS = 27;

    // Anchors (and pivots) of the places tried in turn, each with how far in from the screen's edge it sits.
    private static readonly (Vector2 Anchor, float Margin)[] Spots = MakeSpots();

    private Selectable? focusSaid;
    private Selectable? restSaid;
    private bool restLooked;
    private Vector2 restAt;
    private float rested;
    private int framesToPlace;
    private int? placedFor;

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

    /// <summary>
    /// Moves the speaker to the first spot where it covers nothing the screen shows now; where every spot covers
    /// something, to the one that covers no button and the least of the rest.
    /// </summary>
    private void PlaceFree()
    {
        if (SpeakerButton is null)
        {
            return;
        }

        var ground = SpeakerGround.Of(Host, GameObject);
        // The screen shows what it showed at the last look: the speaker stays where it is.
        if (ground.Signature == placedFor)
        {
            return;
        }

        placedFor = ground.Signature;
        (Vector2, float)? least = null;
        var leastCovered = float.PositiveInfinity;
        foreach (var spot in Spots)
        {
            PlaceAt(SpeakerButton, spot);
            var covered = ground.Covered(SpeakerButton.Rect.CanvasRect);
            if (covered <= 0f)
            {
                return;
            }

            if (covered < leastCovered)
            {
                (least, leastCovered) = (spot, covered);
            }
        }

        PlaceAt(SpeakerButton, least ?? Spots[0]);
    }

    // The corners, the middle of the sides at the height of a puzzle's sum line (between the picture and the
    // answers), down the sides and along the top and bottom; the sides again nearer the edge; then inside the
    // screen (on a card, clear of what it holds), nearer the sides and lower first.
    private static (Vector2, float)[] MakeSpots()
    {
        var edges = new List<Vector2> { new(0f, 1f), new(1f, 1f), new(1f, 0f), new(0f, 0f), new(0f, 0.625f), new(1f, 0.625f) };
        for (var i = SIDE_STEPS - 1; i > 0; i--)
        {
            edges.Add(new Vector2(0f, i / (float)SIDE_STEPS));
            edges.Add(new Vector2(1f, i / (float)SIDE_STEPS));
        }

        for (var i = 1; i < END_STEPS; i++)
        {
            edges.Add(new Vector2(i / (float)END_STEPS, 1f));
            edges.Add(new Vector2(i / (float)END_STEPS, 0f));
        }

        var inside = new List<Vector2>();
        for (var i = 1; i < END_STEPS; i++)
        {
            for (var j = 1; j < SIDE_STEPS; j++)
            {
                inside.Add(new Vector2(i / (float)END_STEPS, j / (float)SIDE_STEPS));
            }
        }

        var spots = edges.Distinct().Select(a => (a, MARGIN)).ToList();
        spots.AddRange(edges.Distinct().Where(a => a.X is 0f or 1f).Select(a => (a, NARROW_MARGIN)));
        spots.AddRange(inside.OrderBy(a => MathF.Min(a.X, 1f - a.X)).ThenByDescending(a => a.Y).Select(a => (a, MARGIN)));
        return [.. spots];
    }

    private static void PlaceAt(GameObject speaker, (Vector2 Anchor, float Margin) spot)
    {
        var (anchor, margin) = spot;
        float Inward(float at) => at <= 0f ? margin : at >= 1f ? -margin : 0f;
        speaker.Rect.Place(anchor, new Vector2(BUTTON_SIZE, BUTTON_SIZE), new Vector2(Inward(anchor.X), Inward(anchor.Y)), anchor);
    }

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
