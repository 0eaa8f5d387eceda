using Quillsum.Engine;

namespace Quillsum.Scenes;

/// <summary>
/// Draws the start-up screen's pictures off the main thread, so the screen's first picture (its colour and
/// title) is shown at once and the art fades in as soon as it is ready.
/// </summary>
public sealed class StartupArt : Component
{
    private Task<Sprite?[]>? loading;

    public (Image Image, string Path)[] Pictures { get; set; } = [];

    protected override void OnStarted()
    {
        var resources = Host.Resources;
        var paths = Pictures.Select(p => p.Path).ToArray();
        loading = Task.Run(() => paths.Select(resources.LoadSprite).ToArray());
        Host.WakeWhenDone(loading);
    }

    protected override void OnUpdate()
    {
        if (loading is not { IsCompleted: true })
        {
            return;
        }

        var sprites = loading.IsCompletedSuccessfully ? loading.Result : [];
        loading = null;
        for (var i = 0; i < Pictures.Length && i < sprites.Length; i++)
        {
            var image = Pictures[i].Image;
            image.Sprite = sprites[i];
            image.Color = image.Color.WithAlpha(sprites[i] is null ? 0f : 1f);
        }
    }
}
