/*
 * Tests SoftwareRasterizer.ThreadsFor, which decides from environment variables, the presence of a
 * GPU render node and the window size how many threads to ask for. The environment is passed in as
 * a lookup, so the real one is neither read nor changed. A null result means that the setting is
 * left alone.
 */
using Quillsum.Desktop.Window;

namespace Quillsum.Desktop.Tests.Window;

public class SoftwareRasterizerTests
{
    private const long SMALL = 540 * 960;
    private const long LARGE = 2560 * 1440;

    public static TheoryData<string, string[], bool, long, int?> Cases => new()
    {
        // what, environment (NAME=value), a GPU render node, window pixels, threads asked for
        { "no GPU: the software rasterizer draws", [], false, SMALL, SoftwareRasterizer.THREADS },
        { "no GPU, a large window", [], false, LARGE, SoftwareRasterizer.LARGE_WINDOW_THREADS },
        { "a GPU draws: nothing set", [], true, SMALL, null },
        { "software forced beside a GPU", ["LIBGL_ALWAYS_SOFTWARE=1"], true, SMALL, SoftwareRasterizer.THREADS },
        { "llvmpipe chosen beside a GPU", ["GALLIUM_DRIVER=llvmpipe"], true, SMALL, SoftwareRasterizer.THREADS },
        { "software not forced by a zero", ["LIBGL_ALWAYS_SOFTWARE=0"], true, SMALL, null },
        { "the user's own count stays", ["LP_NUM_THREADS=8"], false, SMALL, null },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Asks_for_few_threads_only_where_the_software_rasterizer_draws_and_nobody_chose(string what, string[] environment, bool renderNode, long pixels, int? expected)
    {
        // Each entry needs an equals sign, because p[1] is read without a check.
        var values = environment.Select(e => e.Split('=')).ToDictionary(p => p[0], p => p[1]);

        // An unset name reaches the code as null. Assert.True is used so that a failure prints the
        // case's description.
        Assert.True(expected == SoftwareRasterizer.ThreadsFor(n => values.GetValueOrDefault(n), renderNode, pixels), what);
    }
}
