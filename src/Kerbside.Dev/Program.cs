namespace Kerbside.Dev;

internal static class Program
{
    private static int Main() => 0;
}
