namespace Quillsum.Engine;

/// <summary>Runs the engine's frame loop without a window, at a fixed step, with scripted pointer and keys.</summary>
public sealed class HeadlessHost
{
    public const float FrameTime = 1f / 60f;

    public HeadlessHost(FakePlatformServices? platform = null)
    {
        Platform = platform ?? new FakePlatformServices();
        Engine = new EngineHost(Platform);
        // Nothing is drawn here, so nothing is drawn ahead: art loads when a scene asks for it, on the test's thread.
        Engine.Resources.Preparer = (_, _) => Task.CompletedTask;
    }

    public FakePlatformServices Platform { get; }

    public EngineHost Engine { get; }

    public void RunFrames(int count, float frameTime = FrameTime)
    {
        for (var i = 0; i < count; i++)
        {
            Engine.Frame(frameTime);
        }
    }

    /// <summary>Runs frames until the condition holds; fails when it does not within <paramref name="maxFrames"/>.</summary>
    public int RunUntil(Func<bool> condition, int maxFrames = 600)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition())
            {
                return i;
            }

            Engine.Frame(FrameTime);
        }

        if (condition())
        {
            return maxFrames;
        }

        throw new TimeoutException($"The condition did not hold within {maxFrames} frames.");
    }

    /// <summary>Presses and releases the pointer over the centre of an object, found by path, in one frame.</summary>
    public void Click(string path)
    {
        var target = Engine.Find(path) ?? throw new ArgumentException($"No object at \"{path}\".", nameof(path));
        if (!target.ActiveInHierarchy)
        {
            throw new InvalidOperationException($"\"{path}\" is not active.");
        }

        ClickAt(ScreenCenterOf(target));
    }

    public void ClickAt(System.Numerics.Vector2 screenPoint)
    {
        Engine.Input.PointerDown(screenPoint.X, screenPoint.Y);
        Engine.Input.PointerUp(screenPoint.X, screenPoint.Y);
        Engine.Frame(FrameTime);
    }

    public void Press(Key key)
    {
        Engine.Input.KeyDown(key);
        Engine.Frame(FrameTime);
    }

    /// <summary>Types characters as a keyboard would, all in one frame.</summary>
    public void Type(string text)
    {
        foreach (var c in text)
        {
            Engine.Input.CharTyped(c);
        }

        Engine.Frame(FrameTime);
    }

    public System.Numerics.Vector2 ScreenCenterOf(GameObject target) => Engine.Screen.CanvasToScreen(target.Rect.CanvasRect.Center);
}
