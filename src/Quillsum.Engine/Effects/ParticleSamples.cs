/*
 * Computes drawable samples from the simulation on each read, keeping no copy, so Step or Clear
 * changes what a held value shows.
 */
namespace Quillsum.Engine;

/// <summary>The live particles of an effect, enumerated without allocating.</summary>
public readonly struct ParticleSamples(ParticleSimulation simulation, ParticleTemplate template)
{
    public int Count => simulation.Count;

    public ParticleSample this[int index]
    {
        get
        {
            // Live ends at Count, so an index past it throws even when storage is longer.
            var particle = simulation.Live[index];
            var life = particle.Life;
            return new ParticleSample(particle.PositionUnder(template.Gravity, template.Drag), template.SizeAt(life), template.ColorAt(life));
        }
    }

    public Enumerator GetEnumerator() => new(this);

    public struct Enumerator(ParticleSamples samples)
    {
        private int index = -1;

        public readonly ParticleSample Current => samples[index];

        /// <summary>
        /// Count is read anew, so Clear mid-loop ends it.
        /// </summary>
        public bool MoveNext() => ++index < samples.Count;
    }
}
