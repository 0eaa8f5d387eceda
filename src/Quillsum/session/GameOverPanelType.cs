namespace Quillsum.Session;

/// <summary>The pages of the end-of-puzzle panel.</summary>
public enum GameOverPanelType
{
    /// <summary>Offers the next puzzle.</summary>
    Default = 0,

    /// <summary>Only leads back to the menu.</summary>
    BackToMenu = 1,
}
