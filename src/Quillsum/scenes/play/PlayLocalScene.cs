using Quillsum.Art;
using Quillsum.Engine;
using Quillsum.Menu;
using Quillsum.Progress;
using Quillsum.Session;
using Quillsum.UI;

namespace Quillsum.Scenes.Play;

/// <summary>
/// The play scene: the puzzle of the current level with its HUD, example and answers, the menu layer with
/// every page of the in-game menu and the popups, the sparkles' world, and the award tracker of the session.
/// </summary>
public static class PlayLocalScene
{
    public const string NAME = MenuData.PLAY_SCENE;

    /// <summary>One world unit is this many canvas units on the reference screen.</summary>
    public const float CANVAS_UNITS_PER_WORLD_UNIT = 100f;

    public static void Register(EngineHost host) => host.Scenes.Register(NAME, Build);

    public static GameObject Build(EngineHost host)
    {
        // Drawn on the thread pool while the scene loads and the first example waits for its answer.
        _ = host.Resources.Prepare(PlayArt.Effects(Player.PlayerData.Data));
        _ = host.Resources.Prepare(PlayArt.Awards(), upload: false);
        var b = new SceneBuilder(host);
        var scene = new GameObject(NAME);
        // The menu layer comes first in the tree: its controller sets the puzzle up before the picture starts.
        var menuCanvas = new GameObject("MenuCanvas", scene);
        menuCanvas.AddComponent<Canvas>().SortOrder = 1;
        var (control, pages, buttons) = PlayMenuLayer.Build(b, menuCanvas);

        // The timer next: it stops at a press before the answer panel judges it, and a wrong answer is handled
        // to its end (and the timer restarted) inside the judging.
        var session = new GameObject("Session", scene);
        var timer = session.AddComponent<TimerControl>();
        var awards = session.AddComponent<AchievementManager>();

        var canvas = new GameObject("Canvas", scene);
        // Below the world, so the sparkles fly over the picture.
        canvas.AddComponent<Canvas>().SortOrder = -1;
        canvas.AddComponent<InputGroup>();
        canvas.AddComponent<CanvasHelper>();
        var (board, keyboard) = PlayScreen.Build(b, canvas, control);
        keyboard.Controller = control;
        keyboard.Buttons = buttons;

        var celebration = AddWorld(host, scene, board.Puzzle);
        control.Assemble(new PlayParts(board, pages, timer, awards, celebration));
        return scene;
    }

    private static PuzzleCelebration AddWorld(EngineHost host, GameObject scene, PuzzleControl puzzle)
    {
        var world = new GameObject("World", scene);
        // The background camera first, the game camera second, as the screen fitting expects.
        var backdrop = new GameObject("Backdrop", world);
        var background = new GameObject("Background Camera", world).AddComponent<Camera>();
        background.OrthographicSize = Canvas.DefaultHeight / 2f / CANVAS_UNITS_PER_WORLD_UNIT;
        background.Target = backdrop;
        var game = new GameObject("Game Camera", world).AddComponent<Camera>();
        game.OrthographicSize = Canvas.DefaultHeight / 2f / CANVAS_UNITS_PER_WORLD_UNIT;
        game.Depth = 1;
        var cell = PlayScreen.PICTURE_WIDTH / Session.PuzzleMaskObject.WIDTH / CANVAS_UNITS_PER_WORLD_UNIT;
        var effects = new GameObject("Effects", world);
        var open = new GameObject("CellOpen", effects).AddComponent<ParticleEffect>();
        open.Template = EngineEffects.ToEngine(EffectTemplates.CellOpen, cell, host.Resources);
        var closed = new GameObject("CellClosed", effects).AddComponent<ParticleEffect>();
        closed.Template = EngineEffects.ToEngine(EffectTemplates.CellClosed, cell, host.Resources);
        puzzle.correctFx = open;
        puzzle.incorrectFx = closed;
        puzzle.GameCamera = game;
        world.AddComponent<MainCameraHelper>();

        var stars = new GameObject("PictureDone", effects).AddComponent<ParticleEffect>();
        stars.Template = EngineEffects.ToEngine(EffectTemplates.PictureDone, cell, host.Resources);
        var celebration = effects.AddComponent<PuzzleCelebration>();
        celebration.Puzzle = puzzle;
        celebration.Stars = stars;
        celebration.Chime = effects.AddComponent<AudioSource>();
        celebration.Chime.Clip = Sound.SoundData.Get(Sound.SoundData.PICTURE_DONE);
        return celebration;
    }
}
