// The event bus and the game's singletons are process-wide, so tests that touch them must not overlap.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

// The window's tests walk the same screens (ScreenTour) to check them as the window draws them.
[assembly: System.Runtime.CompilerServices.InternalsVisibleTo("Quillsum.Desktop.Tests")]
