namespace Brannet.Content;

/// <summary>Where each joint of a villager comes in the poses of a motion.</summary>
internal static class VillagerJoint
{
    public const int Whole = 0, Body = 1, Head = 2, Scream = 3, LeftArm = 4, RightArm = 5, LeftLeg = 6, RightLeg = 7, Carried = 8;
    public const int Count = 9;
}
