using Quillsum.Engine;
using Quillsum.Locale;

namespace Quillsum.Session;

/// <summary>A rule's example and number, for screens that explain a kind of task.</summary>
public sealed class RuleDescriptionControl : Component
{
    public Text? exampleGenericText { get; set; }

    public Text? exampleDifficulty { get; set; }

    public void Initialize(int ruleIndex, string genericExampleString)
    {
        if (exampleGenericText is not null)
        {
            exampleGenericText.Content = genericExampleString.ToLowerInvariant();
        }

        if (exampleDifficulty is not null)
        {
            exampleDifficulty.Content = Formatter.ToString(ruleIndex + 1);
        }
    }
}
