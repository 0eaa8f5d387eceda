using Quillsum.Engine;

namespace Quillsum.BreakTime;

/// <summary>The break page's one way on: to the menu, by its button or the Back key.</summary>
public sealed class BreakControl : Component
{
    public void UI_Menu()
    {
        var scenes = Host.Scenes;
        var menu = Menu.MenuData.Data?.MainMenuScene ?? Menu.MenuData.MENU_SCENE;
        scenes.LoadScene(scenes.Contains(menu) ? menu : Scenes.GameSetup.StartScene);
    }

    protected override void OnUpdate()
    {
        if (Host.Input.Consume(Key.Escape))
        {
            UI_Menu();
        }
    }
}
