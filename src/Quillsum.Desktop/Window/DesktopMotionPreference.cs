/*
 * Answers by running `gsettings get` for GNOME's animation setting and comparing what it prints,
 * so the caller waits up to two seconds for the tool to exit. A tool that is missing, too slow or
 * ends with an error counts as no request for less motion.
 */
using System.Diagnostics;

namespace Quillsum.Desktop.Window;

/// <summary>Whether the desktop asks for less motion (GNOME's enable-animations off); false where it cannot say.</summary>
public static class DesktopMotionPreference
{
    public static bool ReducesMotion(Action<string> log, string program = "gsettings")
    {
        try
        {
            // An argument list, never a shell.
            var start = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
            foreach (var arg in new[] { "get", "org.gnome.desktop.interface", "enable-animations" })
            {
                start.ArgumentList.Add(arg);
            }

            using var process = Process.Start(start);
            if (process is null)
            {
                return false;
            }

            // Reading starts before the wait, so a child filling the output pipe is not held up
            // until the timeout.
            var output = process.StandardOutput.ReadToEndAsync();
            if (!process.WaitForExit(2000))
            {
                process.Kill();
                return false;
            }

            // The printed value ends in a line break, hence the Trim: "false\n" gives true,
            // "true\n" gives false.
            var reduces = process.ExitCode == 0 && output.Result.Trim() == "false";
            if (reduces)
            {
                log("The desktop asks for less motion: reduced motion is on.");
            }

            return reduces;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            return false;
        }
    }
}
