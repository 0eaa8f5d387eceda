/*
 * Loads a scene that brings its own MenuData twice and checks that the first instance stays in
 * MenuData.Data with its values while the second is destroyed. That reference is static, so it is
 * forgotten before and after the test.
 */
using Quillsum.Engine;
using Quillsum.Menu;

namespace Quillsum.Tests.Menu;

public sealed class MenuDataTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public MenuDataTests() => MenuData.Forget();

    public void Dispose() => MenuData.Forget();

    [Fact]
    public void A_later_copy_destroys_itself_and_the_first_keeps_its_values_across_scenes()
    {
        host.Engine.Scenes.Register("Again", engine =>
        {
            var menuData = new GameObject("Menu Data");
            menuData.AddComponent<MenuData>();
            engine.AddRoot(menuData);
            return new GameObject("Again");
        });
        host.Engine.Scenes.LoadSceneNow("Again");
        var first = MenuData.Data!;
        first.StartType = SceneStartType.FromPlayMenu;
        first.AnimationEventOn();

        host.Engine.Scenes.LoadSceneNow("Again");
        // Gives the later copy frames in which to destroy itself before the live ones are counted.
        host.RunFrames(2);

        Assert.Same(first, MenuData.Data);
        Assert.Equal(SceneStartType.FromPlayMenu, first.StartType);
        Assert.Equal(AnimationStateType.Playing, first.LastAnimationState);
        Assert.Single(host.Engine.Roots.SelectMany(r => r.GetComponentsInChildren<MenuData>()), m => !m.GameObject.IsDestroyed);
    }
}
