namespace Flagpoint.Playtest;

// PENDING
public static class Program
{
    public static int Main() => 0;
}
