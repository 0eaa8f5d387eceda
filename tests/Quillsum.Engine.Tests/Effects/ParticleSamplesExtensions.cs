/*
 * Copies particle samples into a list in enumeration order, so tests can apply LINQ and collection
 * asserts.
 */
namespace Quillsum.Engine.Tests.Effects;

internal static class ParticleSamplesExtensions
{
    public static List<ParticleSample> ToList(this ParticleSamples samples)
    {
        var list = new List<ParticleSample>();
        foreach (var sample in samples)
        {
            list.Add(sample);
        }

        return list;
    }
}
