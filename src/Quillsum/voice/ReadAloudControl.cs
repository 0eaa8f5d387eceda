using System.Numerics;
using Quillsum.Art;
using Quillsum.Engine;

namespace Quillsum.Voice;

/// <summary>
/// Read aloud over every screen: a speaker button in the corner and the key R say everything the screen
/// shows; a button says its label (an answer its number) when the keyboard focus comes to it or the pointer rests on it for
/// about half a second. Shown only while read-aloud is on.
/// </summary>
public sealed class ReadAloudControl : Component
{
    public const string NAME = "ReadAloud";
    public const float REST_SECONDS = 0.5f;
    public const float BUTTON_SIZE = 130f;
    public const float MARGIN = 24f;

    private Selectable? focusSaid;
    private Selectable? restingOn;
    private Selectable? restSaid;
    private Vector2 restAt;
    private float rested;

    public GameObject? SpeakerButton { get; set; }

    /// <summary>The persistent overlay with its speaker button, on a canvas above the screens (below the save notice).</summary>
    public static GameObject Create()
    {
        var root = new GameObject(NAME);
        root.MarkPersistent();
        root.AddComponent<Canvas>().SortOrder = 900;
        var speaker = new GameObject("Speaker", root);
        // The lower left corner: free on every screen (the screens keep their own buttons at the top and in the middle).
        speaker.Rect.Place(new Vector2(0f, 1f), new Vector2(BUTTON_SIZE, BUTTON_SIZE), new Vector2(MARGIN, -MARGIN), new Vector2(0f, 1f));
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

        if (Host.Input.Consume(Key.R))
        {
            UI_ReadScreen();
        }

        FollowFocus();
        FollowPointerRest();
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

    private void FollowPointerRest()
    {
        var at = Host.Input.PointerPosition;
        var under = Host.SelectableAt(at);
        if (!ReferenceEquals(under, restingOn) || Vector2.DistanceSquared(at, restAt) > 16f)
        {
            restingOn = under;
            restAt = at;
            rested = 0f;
            if (under is null)
            {
                restSaid = null;
            }

            return;
        }

        rested += Host.Time.DeltaTime;
        if (under is not null && rested >= REST_SECONDS && !ReferenceEquals(under, restSaid))
        {
            restSaid = under;
            SayLabel(under);
        }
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
