/*
 * Checks the conventions for rotations and for nested transforms: angles in degrees, a positive
 * yaw that turns forward to the right, and a world pose worked out from the parent's. Comparisons
 * go through Near, as float results are rarely exact.
 */
namespace Tolvane.Engine.Tests;

public sealed class SpaceTests
{
    /// <summary>
    /// An angle of 300 has to come back as 300 and not as -60. At a pitch of 90, yaw and roll turn
    /// about the same line, so that row has a roll of 0.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0)]
    [InlineData(20, 250, 310)]
    [InlineData(300, 10, 45)]
    [InlineData(90, 30, 0)]
    public void EulerAnglesSurviveARoundTrip(float x, float y, float z) =>
        Near.Equal(new Vector3(x, y, z), Quaternion.FromEuler(x, y, z).ToEuler(), 0.05f);

    [Fact]
    public void TurnsFollowOurConventions()
    {
        Near.Equal(Vector3.Right, Quaternion.FromEuler(0, 90, 0).Rotate(Vector3.Forward));
        // The vector (1, -2, 2) has length 3, so the division gives the unit direction.
        Near.Equal(new Vector3(1, -2, 2) / 3, Quaternion.LookAlong(new(1, -2, 2)).Rotate(Vector3.Forward));
        // Opposite vectors have a zero cross product, so the turn needs an axis chosen in another
        // way.
        Near.Equal(-Vector3.Up, Quaternion.FromTo(Vector3.Up, -Vector3.Up).Rotate(Vector3.Up));
    }

    [Fact]
    public void AChildFollowsItsParentAndCanLeaveWithoutMoving()
    {
        var child = new Node("child") { LocalPosition = new(0, 0, 1) };
        var parent = new Node("parent", child);
        Near.Equal(new(0, 0, 1), child.Position);

        (parent.LocalPosition, parent.LocalEuler, parent.LocalScale) = (new(5, 0, 0), new(0, 90, 0), new(2));
        // The offset (0, 0, 1) is scaled to (0, 0, 2), turned to (2, 0, 0) and moved by 5 to (7,
        // 0, 0).
        Near.Equal(new(7, 0, 0), child.Position);

        child.SetParent(null, keepWorldPose: true);
        Near.Equal(new(7, 0, 0), child.LocalPosition);
        Near.Equal(Vector3.Right, child.Forward);
        Near.Equal(new(2), child.LocalScale);
    }
}
