/*
 * Tests the log component against a real file in the fake platform's data directory, with a clock
 * that moves when the test advances it. Start puts a FileLog on a root object and runs one frame.
 * The current log is kept in a static, FileLog.Log, so the constructor and Dispose both call
 * Forget.
 */
using System.Text;
using Quillsum.Engine;
using Quillsum.UI;

namespace Quillsum.Tests.UI;

public sealed class FileLogTests : IDisposable
{
    /// <summary>
    /// 13:05:09 lies after noon, so the expected stamp 01:05:09 tells a twelve-hour clock from a
    /// twenty-four-hour one.
    /// </summary>
    private readonly FakePlatformServices platform = new() { Now = new DateTime(2026, 3, 14, 13, 5, 9, DateTimeKind.Local) };
    private readonly HeadlessHost host;

    public FileLogTests()
    {
        // A log remembered from another test would make this test's log the second one, which
        // destroys itself.
        FileLog.Forget();
        host = new HeadlessHost(platform);
    }

    public void Dispose()
    {
        FileLog.Forget();
        Directory.Delete(platform.DataDirectory, recursive: true);
    }

    private FileLog Start(string name = "Log")
    {
        var root = new GameObject(name);
        var log = root.AddComponent<FileLog>();
        host.Engine.AddRoot(root);
        host.RunFrames(1);
        return log;
    }

    [Fact]
    public void Lines_carry_a_twelve_hour_stamp_the_tag_and_the_message_in_utf8()
    {
        var log = Start();

        log.Write("save", "ok");
        platform.Advance(TimeSpan.FromSeconds(1));
        log.Write("ответ", "7 + 5 = 12");

        string path = Path.Combine(platform.DataDirectory, "log.data");
        Assert.Equal($"01:05:09\tsave\tok{Environment.NewLine}01:05:10\tответ\t7 + 5 = 12{Environment.NewLine}", File.ReadAllText(path, Encoding.UTF8));
        Assert.Equal(File.ReadAllText(path), log.Message());
        // 0xEF is the first byte of a UTF-8 byte order mark. ReadAllText strips the mark, so the
        // raw bytes are checked.
        Assert.NotEqual(0xEF, File.ReadAllBytes(path)[0]);
    }

    [Fact]
    public void Clearing_removes_the_file_and_a_missing_file_reads_as_nothing()
    {
        var log = Start();
        log.Clear();
        log.Write("t", "m");

        log.Clear();

        Assert.False(File.Exists(log.FilePath));
        Assert.Equal(string.Empty, log.Message());
        // Clearing with no file present must not throw.
        log.Clear();
    }

    [Fact]
    public void A_second_log_destroys_itself_and_the_first_stays()
    {
        var first = Start();

        var second = Start("Log2");

        Assert.Same(first, FileLog.Log);
        Assert.True(second.GameObject.IsDestroyed);
        Assert.True(first.GameObject.IsPersistent);
    }
}
