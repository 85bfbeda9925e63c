namespace Flagpoint.Desktop;

// PENDING
public static class Program
{
    public static int Main() => 0;
}
