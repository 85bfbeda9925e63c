namespace Flagpoint.Tests;

/// <summary>A test that needs Xvfb and xdotool.</summary>
internal sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs an X server.";
}
