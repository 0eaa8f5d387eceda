/*
 * Starts an external program, waits for it and returns its standard output as bytes or UTF-8 text.
 * A non-zero exit code becomes an InvalidOperationException carrying the error output, which
 * Program catches to skip a phrase.
 */
using System.Diagnostics;
using System.Text;

namespace Quillsum.Voices;

/// <summary>Runs a program with an argument list (never through a shell) and gives back its output.</summary>
internal static class Run
{
    public static byte[] Bytes(string program, IEnumerable<string> args, string? stdin = null)
    {
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = stdin is not null,
            UseShellExecute = false,
        };
        foreach (var a in args)
        {
            start.ArgumentList.Add(a);
        }

        using var process = Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start");
        if (stdin is not null)
        {
            process.StandardInput.Write(stdin);
            process.StandardInput.Close();
        }

        // Standard error is drained while standard output is copied. Read one after the other, a
        // program filling the unread pipe would block, and both sides would wait forever.
        var errors = process.StandardError.ReadToEndAsync();
        using var output = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(output);
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"{program} {string.Join(' ', args)} failed ({process.ExitCode}): {errors.Result}");
        }

        return output.ToArray();
    }

    public static string Text(string program, params string[] args) => Encoding.UTF8.GetString(Bytes(program, args));
}
