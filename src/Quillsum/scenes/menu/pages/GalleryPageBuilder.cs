using System.Globalization;
using Quillsum.Engine;
using Quillsum.UI;
using Quillsum.Menu;

namespace Quillsum.Scenes.MenuPages;

/// <summary>
/// Builds the four galleries: a title, a panel holding two page objects of slots, the back button, and the
/// page arrows with the page text. Slots are drawn by the item callbacks only when a page is filled, so a
/// gallery keeps only its pages' previews.
/// </summary>
internal static class GalleryPageBuilder
{
    /// <summary>Slots of the picture and award grids: three across, four down.</summary>
    public const int GRID_COLUMNS = 3;
    public const int GRID_ROWS = 4;
    public const float PICTURE_SLOT_WIDTH = 250f;
    public const float PICTURE_SLOT_HEIGHT = 300f;
    public const float AWARD_SLOT = 250f;
    public const float SLOT_INSET = 14f;
    public const float LOCK_SIZE = 120f;

    /// <summary>The line a tapped locked picture shows, over the foot of the panel.</summary>
    public const float LOCKED_LINE_HEIGHT = 150f;
    public const float LOCKED_LINE_INSET = 24f;
    public const float LOCKED_LINE_FONT = 50f;
    public const float LOCK_SHAKE_SECONDS = 0.5f;

    /// <summary>Rows of the statistics list.</summary>
    public const int STATS_ROWS = 8;
    public const float STATS_HEADER_HEIGHT = 90f;
    public const float STATS_ROW_HEIGHT = 138f;
    public const float STATS_ROW_GAP = 12f;
    public const float STATS_FONT = TypeScale.ROW;
    public const float STATS_HEADER_FONT = TypeScale.CAPTION;
    public const float MARK_SIZE = 44f;

    public const float PAGE_TEXT_WIDTH = 260f;
    /// <summary>The page text's pill inside its place between the arrows, and its letters a step under the headings.</summary>
    private const float PAGE_PILL_INSET = 10f;
    private const float PAGE_TEXT_SIZE = LayoutKit.HEADING_SIZE - 8f;

    /// <summary>The line an empty picture list shows, in the middle of its grid.</summary>
    private const float EMPTY_SIDE = 60f;
    private const float EMPTY_TOP = 420f;
    private const float EMPTY_HEIGHT = 400f;

    // The statistics columns' widths.
    private const float DATE_COLUMN = 150f;
    private const float ANSWERS_COLUMN = 150f;
    private const float RIGHT_COLUMN = 140f;
    private const float LEVEL_COLUMN = 120f;
    private const float RANK_COLUMN = 140f;

    /// <summary>Length of a page turn.</summary>
    public const float PAGE_TURN_SECONDS = 0.3f;

    /// <summary>The statistics columns: the slot's child name, its width, and whether a rising/falling mark follows it.</summary>
    private static readonly (string Name, string Caption, string Fallback, float Width, string? Mark)[] StatsColumns =
    [
        ("Date", "Gallery.Stats.Date", "Day", DATE_COLUMN, null),
        ("CorrectCount", "Gallery.Stats.Answers", "Answers", ANSWERS_COLUMN, "CorrectIcon"),
        ("CorrectPercent", "Gallery.Stats.Correct", "Right", RIGHT_COLUMN, "CorrectPercentIcon"),
        ("Difficulty", "Gallery.Stats.Difficulty", "Level", LEVEL_COLUMN, "DifficultyIcon"),
        ("Level", "Gallery.Stats.Rank", "Rank", RANK_COLUMN, "LevelIcon"),
    ];

    public static string PageName(GalleryKind kind) => kind switch
    {
        GalleryKind.Play => "Play Gallery",
        GalleryKind.Images => "Images Gallery",
        GalleryKind.Achievements => "Achievements Gallery",
        _ => "Stats Gallery",
    };

    /// <summary>The prefix of the menu animator's page-turn states for a gallery.</summary>
    public static string AnimationName(GalleryKind kind) => kind switch
    {
        GalleryKind.Play => "NewPage",
        GalleryKind.Images => "ImagesPage",
        GalleryKind.Achievements => "AchievPage",
        _ => "StatsPage",
    };

    public static int PageCount(GalleryKind kind) => kind == GalleryKind.Stats ? STATS_ROWS : GRID_COLUMNS * GRID_ROWS;

    /// <summary>Slot names: "Preview 1".. for pictures and awards, "Day 1".. for days.</summary>
    public static string ItemName(GalleryKind kind) => kind == GalleryKind.Stats ? "Day" : "Preview";

    public static GalleryPage Build(SceneBuilder b, GameObject parent, GalleryKind kind, Animator? menuAnimator, string? name = null)
    {
        var page = LayoutKit.Page(parent, name ?? PageName(kind));
        var back = LayoutKit.PageHeader(b, page, TitlePhrase(kind), TitleFallback(kind));
        LayoutKit.ContentPanel(b, page);
        float gridX = LayoutKit.MARGIN + LayoutKit.PANEL_PADDING;
        float gridY = LayoutKit.PANEL_Y + LayoutKit.PANEL_PADDING;
        float gridWidth = LayoutKit.CONTENT_WIDTH - (2 * LayoutKit.PANEL_PADDING);
        float gridHeight = LayoutKit.PANEL_HEIGHT - (2 * LayoutKit.PANEL_PADDING);
        float top = gridY;
        if (kind == GalleryKind.Stats)
        {
            AddStatsHeader(b, page, gridX, gridY, gridWidth);
            top += STATS_HEADER_HEIGHT;
        }

        var slots = new List<Button>();
        foreach (var pageName in new[] { PaginatorControl.PAGE_1, PaginatorControl.PAGE_2 })
        {
            var items = PageArea(page, pageName, gridX, top, gridWidth, gridY + gridHeight - top);
            for (int i = 0; i < PageCount(kind); i++)
            {
                if (AddSlot(b, items, kind, i, gridWidth, gridY + gridHeight - top) is { } slot)
                {
                    slots.Add(slot);
                }
            }
        }

        if (kind == GalleryKind.Images)
        {
            LayoutKit.PageLabel(b, page, PaginatorControl.EMPTY_LIST, "Gallery.Images.Empty", "Solve your first picture and it will appear here!",
                gridX + EMPTY_SIDE, gridY + EMPTY_TOP, gridWidth - (2 * EMPTY_SIDE), EMPTY_HEIGHT, LayoutKit.HEADING_SIZE, color: Palette.SoftInk);
        }

        if (kind == GalleryKind.Play)
        {
            AddLockedLine(b, page);
        }

        var (previous, next) = AddPageControls(b, page);
        var paginator = page.AddComponent(new PaginatorControl
        {
            AnimationName = AnimationName(kind),
            MeneAnimator = menuAnimator,
            ItemName = ItemName(kind),
            PageCount = PageCount(kind),
        });
        return new GalleryPage(kind, page, paginator, back, previous, next, slots);
    }

    /// <summary>
    /// A page object over the list's area, a direct child of the gallery, resting at position zero: the page
    /// turns slide it sideways by its position alone.
    /// </summary>
    private static GameObject PageArea(GameObject gallery, string name, float x, float y, float width, float height)
    {
        var area = new GameObject(name, gallery);
        area.Rect.AnchorMin = new System.Numerics.Vector2(x / LayoutKit.WIDTH, y / LayoutKit.HEIGHT);
        area.Rect.AnchorMax = new System.Numerics.Vector2((x + width) / LayoutKit.WIDTH, (y + height) / LayoutKit.HEIGHT);
        area.Rect.SizeDelta = System.Numerics.Vector2.Zero;
        area.Rect.AnchoredPosition = System.Numerics.Vector2.Zero;
        return area;
    }

    /// <summary>
    /// Adds the four page-turn states of a gallery to the menu's animator: the page on screen slides out, the
    /// other slides in. Each reports its start and end through the animator object's <see cref="LoadAnimationHelper"/>,
    /// which the turn onto the first or last page waits for.
    /// </summary>
    public static void AddPageTurnStates(AnimatorController controller, string galleryPath, string animationName)
    {
        var page1 = galleryPath + "/" + PaginatorControl.PAGE_1;
        var page2 = galleryPath + "/" + PaginatorControl.PAGE_2;
        const float w = PaginatorControl.PAGE_SLIDE;
        AddTurn(controller, animationName + "Left12", page1, (0f, -w), page2, (w, 0f));
        AddTurn(controller, animationName + "Left21", page2, (0f, -w), page1, (w, 0f));
        AddTurn(controller, animationName + "Right12", page1, (0f, w), page2, (-w, 0f));
        AddTurn(controller, animationName + "Right21", page2, (0f, w), page1, (-w, 0f));
    }

    private static void AddTurn(AnimatorController controller, string state, string outgoing, (float From, float To) outMove, string incoming, (float From, float To) inMove)
    {
        var clip = new AnimationClip(state, PAGE_TURN_SECONDS)
            .AddTrack(outgoing, AnimatedProperty.PositionX, new Keyframe(0f, outMove.From), new Keyframe(PAGE_TURN_SECONDS, outMove.To))
            .AddTrack(incoming, AnimatedProperty.PositionX, new Keyframe(0f, inMove.From), new Keyframe(PAGE_TURN_SECONDS, inMove.To))
            .AddEvent(new AnimationEvent(0f, nameof(LoadAnimationHelper.AnimationEventStart)))
            .AddEvent(new AnimationEvent(PAGE_TURN_SECONDS, nameof(LoadAnimationHelper.AnimationEventStop)));
        controller.AddState(state, clip);
    }

    /// <summary>A slot of the list; a day's row is only read, so it has no button.</summary>
    private static Button? AddSlot(SceneBuilder b, GameObject page, GalleryKind kind, int index, float areaWidth, float areaHeight)
    {
        var name = ItemName(kind) + " " + (index + 1).ToString(CultureInfo.InvariantCulture);
        if (kind == GalleryKind.Stats)
        {
            AddDayRow(b, page, name, index, areaWidth);
            return null;
        }

        float width = kind == GalleryKind.Achievements ? AWARD_SLOT : PICTURE_SLOT_WIDTH;
        float height = kind == GalleryKind.Achievements ? AWARD_SLOT : PICTURE_SLOT_HEIGHT;
        float gapX = (areaWidth - (GRID_COLUMNS * width)) / (GRID_COLUMNS - 1);
        float gapY = (areaHeight - (GRID_ROWS * height)) / (GRID_ROWS - 1);
        int column = index % GRID_COLUMNS;
        int row = index / GRID_COLUMNS;
        var slot = b.Node(name, page, column * (width + gapX), row * (height + gapY), width, height);
        var button = b.Button(slot, LayoutKit.Ui("slot"));
        var picture = b.Image(b.Node(GalleryItems.IMAGE, slot, SLOT_INSET, SLOT_INSET, width - (2 * SLOT_INSET), height - (2 * SLOT_INSET)), null,
            keepAspect: kind == GalleryKind.Achievements);
        picture.RaycastTarget = false;
        if (kind == GalleryKind.Play)
        {
            // On a round plate that hides the closed picture's number disc behind it.
            float lockX = (width - LOCK_SIZE) / 2f;
            var check = b.Image(b.Node(GalleryItems.CHECK, slot, lockX, (height - LOCK_SIZE) / 2f, LOCK_SIZE, LOCK_SIZE), LayoutKit.Ui("lock-badge"), keepAspect: true);
            check.RaycastTarget = false;
            check.GameObject.AddComponent<Animator>().Controller = LockShake(lockX);
        }

        return button;
    }

    /// <summary>The padlock shakes when its locked picture is tapped.</summary>
    private static AnimatorController LockShake(float restX)
    {
        const string IDLE = "Idle";
        var c = new AnimatorController("LockShake").AddTrigger(LockedPictureControl.SHAKE_TRIGGER);
        c.AddState(IDLE, new AnimationClip(IDLE, 0.1f));
        c.AddState(LockedPictureControl.SHAKE_TRIGGER, new AnimationClip(LockedPictureControl.SHAKE_TRIGGER, LOCK_SHAKE_SECONDS)
            .AddTrack("", AnimatedProperty.PositionX, Play.PlayAnimations.Shake(restX, LOCK_SHAKE_SECONDS)));
        c.AddAnyStateTransition(LockedPictureControl.SHAKE_TRIGGER, AnimatorCondition.Trigger(LockedPictureControl.SHAKE_TRIGGER));
        c.AddClipEndTransition(LockedPictureControl.SHAKE_TRIGGER, IDLE);
        return c;
    }

    /// <summary>The line naming the picture that opens a tapped locked one, hidden until then; it takes no clicks.</summary>
    private static void AddLockedLine(SceneBuilder b, GameObject page)
    {
        float x = LayoutKit.MARGIN + LOCKED_LINE_INSET;
        float width = LayoutKit.CONTENT_WIDTH - (2 * LOCKED_LINE_INSET);
        float y = LayoutKit.PANEL_Y + LayoutKit.PANEL_HEIGHT - LOCKED_LINE_HEIGHT - LOCKED_LINE_INSET;
        var line = b.Node("Locked Line", page, x, y, width, LOCKED_LINE_HEIGHT);
        b.Image(line, LayoutKit.Ui("panel-dark"), sliced: true).RaycastTarget = false;
        var text = LayoutKit.PageLabel(b, line, "Text", "Gallery.Play.Locked", "Solve picture {0} to open this one!",
            LOCKED_LINE_INSET, 0f, width - (2 * LOCKED_LINE_INSET), LOCKED_LINE_HEIGHT, LOCKED_LINE_FONT, color: Color.White);
        text.RaycastTarget = false;
        line.SetActive(false);
        page.AddComponent(new LockedPictureControl { Line = line, LineText = text.GameObject.GetComponent<LocalizedText>() });
    }

    private static void AddDayRow(SceneBuilder b, GameObject page, string name, int index, float width)
    {
        var row = b.Node(name, page, 0f, index * (STATS_ROW_HEIGHT + STATS_ROW_GAP), width, STATS_ROW_HEIGHT);
        b.Image(row, LayoutKit.Ui("slot"), sliced: true).RaycastTarget = false;
        float x = ColumnStart(width);
        foreach (var column in StatsColumns)
        {
            var value = LayoutKit.PageLabel(b, row, column.Name, "", "-", x, 0f, column.Width, STATS_ROW_HEIGHT, STATS_FONT);
            value.Wrap = false;
            x += column.Width;
            if (column.Mark is { } mark)
            {
                var icon = b.Image(b.Node(mark, row, x, (STATS_ROW_HEIGHT - MARK_SIZE) / 2f, MARK_SIZE, MARK_SIZE), null, keepAspect: true);
                icon.RaycastTarget = false;
                icon.Color = GalleryItems.colorBlank;
                x += MARK_SIZE;
            }
        }
    }

    private static void AddStatsHeader(SceneBuilder b, GameObject page, float x0, float y, float width)
    {
        var header = b.Node("Header", page, x0, y, width, STATS_HEADER_HEIGHT);
        float x = ColumnStart(width);
        foreach (var column in StatsColumns)
        {
            float span = column.Width + (column.Mark is null ? 0f : MARK_SIZE);
            var caption = LayoutKit.PageLabel(b, header, column.Name, column.Caption, column.Fallback, x, 0f, span, STATS_HEADER_HEIGHT, STATS_HEADER_FONT, color: Palette.SoftInk);
            caption.Wrap = false;
            x += span;
        }
    }

    /// <summary>The columns are centred in the row.</summary>
    private static float ColumnStart(float rowWidth)
    {
        float used = StatsColumns.Sum(c => c.Width + (c.Mark is null ? 0f : MARK_SIZE));
        return (rowWidth - used) / 2f;
    }

    private static (Button Previous, Button Next) AddPageControls(SceneBuilder b, GameObject page)
    {
        float y = LayoutKit.BAR_Y + ((LayoutKit.ROUND_BUTTON - LayoutKit.ARROW_BUTTON) / 2f);
        // Centred under the list: the way back is the header's button.
        float previousX = (LayoutKit.WIDTH - (2 * LayoutKit.ARROW_BUTTON) - PAGE_TEXT_WIDTH) / 2f;
        float textX = previousX + LayoutKit.ARROW_BUTTON;
        float nextX = textX + PAGE_TEXT_WIDTH;
        var previous = LayoutKit.IconButton(b, page, PaginatorControl.PREVIOUS_BUTTON, "arrow-left", previousX, y, LayoutKit.ARROW_BUTTON);
        var next = LayoutKit.IconButton(b, page, PaginatorControl.NEXT_BUTTON, "arrow-right", nextX, y, LayoutKit.ARROW_BUTTON);
        // On a light pill: the bar sits low, over the hills, where bare ink reads poorly.
        var pill = b.Node(PaginatorControl.PAGE_TEXT, page, textX + PAGE_PILL_INSET, y + PAGE_PILL_INSET, PAGE_TEXT_WIDTH - (2 * PAGE_PILL_INSET), LayoutKit.ARROW_BUTTON - (2 * PAGE_PILL_INSET));
        b.Image(pill, LayoutKit.Ui("slot"), sliced: true).RaycastTarget = false;
        var text = LayoutKit.PageLabel(b, pill, "Text", "", "1 / 1", 0f, 0f, PAGE_TEXT_WIDTH - (2 * PAGE_PILL_INSET), LayoutKit.ARROW_BUTTON - (2 * PAGE_PILL_INSET), PAGE_TEXT_SIZE);
        text.Wrap = false;
        return (previous, next);
    }

    private static string TitlePhrase(GalleryKind kind) => kind switch
    {
        GalleryKind.Play => "Gallery.Play.Title",
        GalleryKind.Images => "Gallery.Images.Title",
        GalleryKind.Achievements => "Gallery.Achievements.Title",
        _ => "Gallery.Stats.Title",
    };

    private static string TitleFallback(GalleryKind kind) => kind switch
    {
        GalleryKind.Play => "Choose a picture",
        GalleryKind.Images => "My pictures",
        GalleryKind.Achievements => "My awards",
        _ => "My days",
    };
}
