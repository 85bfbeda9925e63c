namespace Flagpoint.Playtest;

// PENDING
public static class Program
{
    public static int Main(string[] args) => Gallery.Write(args[1], args.Length > 3 ? args[3] : "") > 0 ? 0 : 1;
}
