namespace Tolvane.Engine;

/// <summary>A contact as one side sees it.</summary>
/// <param name="Normal">Of length 1, from the other collider towards this one.</param>
/// <param name="RelativeVelocity">This side's velocity less the other's just before they met, moves included.</param>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity);

/// <summary>For a component on the node of a solid collider.</summary>
public interface IContactListener
{
    /// <summary>
    /// A contact has begun, or a move has run afresh into something that the body lay against. Contacts are told
    /// after the step in the order in which they happened, each to one side and straight away to the other.
    /// </summary>
    void OnContact(in Contact contact);
}

/// <summary>For a component on the node of a trigger.</summary>
public interface ITriggerListener
{
    void OnEnter(Collider visitor);

    /// <summary>Not told when either side is switched off or destroyed.</summary>
    void OnLeave(Collider visitor) { }
}

public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
