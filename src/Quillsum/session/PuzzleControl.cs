using System.Numerics;
using Quillsum.Engine;
using Quillsum.Player;

namespace Quillsum.Session;

/// <summary>
/// The puzzle picture of the play scene: the closed picture blended with the opened one through the mask,
/// opening the level's number of random cells with a sparkle each for every correct first answer, and
/// reporting the answer as solved when the last of its sparkles has stopped.
/// </summary>
public sealed class PuzzleControl : Component, IWakeSource
{
    public const int FX_INSTANCES = 4;

    /// <summary>Game seconds after which sparkles that never reported their end no longer hold the answer up.</summary>
    public const double FX_TIMEOUT_SECONDS = 3.0;

    /// <summary>The picture's width in its local units (10 cells of 30).</summary>
    public const float LOCAL_WIDTH = 300f;

    /// <summary>How far the picture's local origin lies above its bottom edge, in local units.</summary>
    public const float LOCAL_ORIGIN_ABOVE_BOTTOM = 105f;

    private readonly List<ParticleEffect> correctFxs = [];
    private readonly List<ParticleEffect> incorrectFxs = [];
    private PuzzleMaskObject puzzleMaskObject = new();
    private Texture? puzzleMaskTexture;
    private SpriteManager? spriteManager;
    private AnswerResultType answerType = AnswerResultType.None;
    private double answerTime = -1.0;
    private int fxCount = 1;
    private int fxWaitCount = 1;
    private bool answerPending;
    private double answerStartedAt;

    public Image? closedImage { get; set; }

    public ParticleEffect? correctFx { get; set; }

    public ParticleEffect? incorrectFx { get; set; }

    /// <summary>The camera the sparkles are seen through; the picture's points are turned into its world.</summary>
    public Camera? GameCamera { get; set; }

    public int FxCount
    {
        get => fxCount;
        set => fxCount = value;
    }

    public PuzzleMaskObject Mask => puzzleMaskObject;

    public Texture? MaskTexture => puzzleMaskTexture;

    public IReadOnlyList<ParticleEffect> CorrectEffects => correctFxs;

    /// <summary>True from a correct answer until its sparkles have all stopped.</summary>
    public bool IsOpening => answerPending;

    public void Reset()
    {
        puzzleMaskObject = new PuzzleMaskObject();
        ShowPictures();
        if (puzzleMaskTexture is not null)
        {
            // The same texture painted closed again: the window keeps one upload of it.
            puzzleMaskTexture.Fill(new Color32(255, 255, 255));
            puzzleMaskTexture.Apply();
        }

        answerPending = false;
        answerType = AnswerResultType.None;
        answerTime = -1.0;
    }

    /// <summary>Opens the given cells with their effects and paints them on the mask.</summary>
    public void HandlePuzzlePiece(List<int> cells, bool state)
    {
        fxWaitCount = cells.Count;
        var puzzle = PlayerData.Data?.CurrentPuzzleLevel;
        var effects = state ? correctFxs : incorrectFxs;
        for (var k = 0; k < cells.Count; k++)
        {
            var cell = cells[k];
            puzzle?.UpdateViewData(cell, true);
            if (PuzzleMaskObject.GetPosition(cell) is not { } pos)
            {
                continue;
            }

            if (k < effects.Count)
            {
                effects[k].Play(LocalToWorld(pos.fxX, pos.fxY));
            }

            if (puzzleMaskTexture is not null)
            {
                MaskTextureObject.Set(pos.X, pos.Y, state, puzzleMaskTexture, MaskTextureObject.CELL_SIZE);
            }
        }
    }

    /// <summary>A point of the picture's local units (30 to a cell, y up) on the canvas.</summary>
    public Vector2 LocalToCanvas(float x, float y)
    {
        var rect = closedImage?.GameObject.Rect.CanvasRect ?? default;
        var unit = rect.Width / LOCAL_WIDTH;
        return new Vector2(rect.X + ((LOCAL_WIDTH / 2f + x) * unit), rect.Bottom - ((LOCAL_ORIGIN_ABOVE_BOTTOM + y) * unit));
    }

    public Vector2 LocalToWorld(float x, float y)
    {
        var canvas = LocalToCanvas(x, y);
        var screen = Host.Screen.CanvasToScreen(canvas);
        return GameCamera is { } camera ? camera.ScreenToWorld(screen, Host.Screen) : canvas;
    }

    public void OnEvent_ExampleProcess(AnswerResultType result, double seconds)
    {
        answerTime = seconds;
        answerType = result;
        if (result != AnswerResultType.Correct)
        {
            GameEventManager.Event_ExampleSolving(result, seconds);
            return;
        }

        var cells = puzzleMaskObject.OpenNext(fxCount);
        if (cells.Count > 0)
        {
            answerPending = true;
            answerStartedAt = Host.Time.TotalTime;
            HandlePuzzlePiece(cells, true);
        }

        if (puzzleMaskObject.IsEmpty)
        {
            GameEventManager.Event_PuzzleEmpty();
        }

        if (cells.Count == 0)
        {
            // Nothing opened (the picture was already open): no sparkle will ever end, so the answer counts now.
            Finish();
        }
    }

    /// <summary>The game is closing: the answer whose sparkles are still flying counts now.</summary>
    public void FinishOpening()
    {
        if (answerPending)
        {
            Finish();
        }
    }

    public void OnEvent_ExampleFxComplete()
    {
        if (!answerPending)
        {
            return;
        }

        if (fxWaitCount <= 1)
        {
            Finish();
            return;
        }

        fxWaitCount--;
    }

    /// <summary>The bus events this component listens to, with their handlers.</summary>
    private Subscriptions Bus => field ??= new Subscriptions()
        .On(GameEventManager.OnExampleProcess, OnEvent_ExampleProcess)
        .On(GameEventManager.OnExampleFxComplete, OnEvent_ExampleFxComplete);

    protected override void OnStarted()
    {
        spriteManager = new SpriteManager(Host.Resources);
        ShowPictures();
        puzzleMaskTexture = MaskTextureObject.Create();
        var view = PlayerData.Data is { CurrentLevel: >= 0 } data ? data.CurrentPuzzleLevel.ViewData : null;
        puzzleMaskObject = new PuzzleMaskObject(view);
        if (view is { Count: > 0 })
        {
            MaskTextureObject.PaintOpen(puzzleMaskTexture, view);
        }

        if (closedImage?.Material is { } material)
        {
            MaskTextureObject.Bind(material, puzzleMaskTexture, null);
        }

        MakeEffects(correctFx, correctFxs, watched: true);
        MakeEffects(incorrectFx, incorrectFxs, watched: false);
    }

    protected override void OnEnabled() => Bus.SubscribeAll();

    protected override void OnDisabled() => Bus.UnsubscribeAll();

    /// <summary>Cell effects that never report their end are given up on at their timeout.</summary>
    public double? SecondsToWake(GameTime time) => answerPending ? answerStartedAt + FX_TIMEOUT_SECONDS - time.TotalTime : null;

    protected override void OnUpdate()
    {
        if (answerPending && Host.Time.TotalTime - answerStartedAt > FX_TIMEOUT_SECONDS)
        {
            Host.Platform.Log($"Puzzle: {fxWaitCount} cell effect(s) did not report their end; the answer goes on.");
            Finish();
        }
    }

    private void Finish()
    {
        answerPending = false;
        fxWaitCount = 0;
        var (result, seconds) = (answerType, answerTime);
        answerType = AnswerResultType.None;
        answerTime = -1.0;
        GameEventManager.Event_ExampleSolving(result, seconds);
    }

    private void ShowPictures()
    {
        if (closedImage is null || spriteManager is null || PlayerData.Data is not { CurrentLevel: >= 0 } data)
        {
            return;
        }

        var puzzle = data.CurrentPuzzleLevel;
        closedImage.Sprite = spriteManager.GetImage(puzzle, false);
        closedImage.Type = ImageType.Sliced;
        if (closedImage.Material is { } material && spriteManager.GetImage(puzzle, true) is { } opened)
        {
            material.SetTexture("_AltTex", opened.Texture);
        }
    }

    private static void MakeEffects(ParticleEffect? template, List<ParticleEffect> into, bool watched)
    {
        into.Clear();
        if (template is null)
        {
            return;
        }

        for (var i = 0; i < FX_INSTANCES; i++)
        {
            var copy = template.Instantiate(template.GameObject.Parent);
            copy.GameObject.Name = $"{template.GameObject.Name} {i}";
            if (watched)
            {
                copy.GameObject.AddComponent<EmitterHelper>();
            }

            into.Add(copy);
        }
    }
}
