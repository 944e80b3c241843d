/*
 * Sets how many levels each stunt site is registered for.
 */
namespace Kerbside.Assets.Courses;

public static class Missions
{
    public const int Levels = 5;
}
