/*
 * Times animator updates apart from the rest of the engine's frame, by calling Advance directly.
 * Setup hangs the buttons under one canvas, and their animators share a single controller and
 * clip, so only the playback state is per button. The animators stay in a list that the benchmark
 * walks, and their clips play on from one call to the next.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Quillsum.Engine;

namespace Quillsum.Benchmarks.Engine;

/// <summary>One frame of fifty animated buttons: looping clips with scale, colour and alpha tracks and an event a pass.</summary>
[MemoryDiagnoser]
public class AnimatorBenchmarks
{
    private readonly List<Animator> animators = [];

    private sealed class Listener : Component
    {
        public int Calls { get; private set; }

        /// <summary>
        /// The clip's event names this method by string, so renaming one without the other breaks
        /// the link.
        /// </summary>
        public void PlaySingleClip() => Calls++;
    }

    [GlobalSetup]
    public void Setup()
    {
        var clip = new AnimationClip("Pressed", 0.5f, looping: true)
            .AddScale("", (0f, Vector2.One), (0.25f, new Vector2(0.9f, 0.9f)), (0.5f, Vector2.One))
            .AddColor("Text", (0f, Color.White), (0.5f, new Color(1f, 0.8f, 0.2f)))
            .AddAlpha("", (0f, 1f), (0.5f, 0.8f))
            .AddEvent(new AnimationEvent(0f, "PlaySingleClip"));
        var controller = new AnimatorController("Button").AddTrigger("Normal");
        controller.AddState("Pressed", clip);
        controller.AddState("Normal");
        // Nothing here sets the Normal trigger, so the transition is not taken while measuring.
        controller.AddAnyStateTransition("Normal", AnimatorCondition.Trigger("Normal"));

        var host = new HeadlessHost();
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        for (var i = 0; i < 50; i++)
        {
            var button = new GameObject($"Button {i}", canvas);
            button.AddComponent<Image>();
            button.AddComponent<Listener>();
            new GameObject("Text", button).AddComponent<Text>();
            var animator = button.AddComponent<Animator>();
            animator.Controller = controller;
            animators.Add(animator);
        }

        host.Engine.AddRoot(canvas);
    }

    [Benchmark]
    public void AdvanceFiftyAnimators()
    {
        foreach (var animator in animators)
        {
            // At this step the half-second clip loops every 30 calls, so its event falls due in
            // about one call of 30.
            animator.Advance(1f / 60);
        }
    }
}
