using System.Runtime.CompilerServices;

namespace Crownmarch.Platform.Scenes;

// Where an object is. The world pose is worked out when it is asked for, and kept until it or something above it moves.
// A move marks only the object itself: a figure is moved by its body, its turning, its horse and its pose, and marking all its
// bones after each of them walked every object of a battle once more in every frame. Each object keeps the count of its parent's
// workings-out that its own was made from, and a reader goes up the chain to see whether one is newer, unless its family has not
// moved at all since it last looked.
public sealed partial class SceneObject
{
    // The fields are declared in the order in which they are laid out in memory, kind by kind, so that what a reading of the pose
    // needs comes last and together: the children and listeners first, then the parent and the top, the counts, the flags and
    // the pose itself. The plan of a frame reads the pose of every part of a crowd, and each cache line of an object is a wait.

    // The children once more, as a chain: a walk over a figure visits every bone, and through the lists that is three cache misses to a bone.
    SceneObject? youngestChild, elderSibling;

    // At the top of a family: its listeners in the order in which a walk down the chains below reaches them, whether that list
    // must be gathered again, and whether every one of them has heard since it was last read. A body moves its object and the
    // puppet then each bone, in every frame; a walk down to the colliders ten bones below for the first move found nothing new
    // to tell them on the way, and the moves after it had to be told apart from a change that a reading of a collider has made.
    SceneObject[] listening = [];
    int listeningCount;
    bool listeningStale = true, allHeard;

    // Whether its listeners have heard of a change that nobody has read since, how many objects below it have listeners, and the
    // first of its children that lead to them, each linked to the next: a shield's collider hangs ten bones down, and each bone
    // has several children.
    int listenersBelow;
    SceneObject? firstListening, nextListening;
    Action? poseChanged;
    bool announced = true;

    public SceneObject? Parent { get; private set; }

    // The object at the top of its family, and there the count of the family's moves. Its own pose, once found up to date, holds
    // until its family moves again, whatever moves elsewhere.
    SceneObject top;
    long lastMove, checkedAt = -1;

    // Its own pose has changed since it was last worked out; the count of its workings-out; its parent's when it last worked out.
    int settles, parentSettles;
    bool moved = true;

    Vector3 localPosition, localScale = Vector3.One, worldPosition, worldScale;
    Quaternion localRotation = Quaternion.Identity, worldRotation;

    /// <summary>Raised when the world pose changes for the first time since it was last read. A listener must not read it then.</summary>
    internal event Action? PoseChanged
    {
        add
        {
            bool had = poseChanged is not null;
            poseChanged += value;
            if (!had && poseChanged is not null) CountListeners(Listeners - 1, Listeners);
        }
        remove
        {
            bool had = poseChanged is not null;
            poseChanged -= value;
            if (had && poseChanged is null) CountListeners(Listeners + 1, Listeners);
        }
    }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            Offsetting(value);
            localPosition = value;
            Moved();
        }
    }

    public Quaternion LocalRotation { get => localRotation; set { localRotation = value; Moved(); } }
    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (value != localScale)
            {
                Stretch();
                if (Parent is { extentStale: false } parent) parent.Stretched();
            }

            localScale = value;
            Moved();
        }
    }

    public Vector3 LocalEuler { get => localRotation.ToEuler(); set => LocalRotation = Rotations.FromEuler(value); }

    public Vector3 Position
    {
        get => Settled().worldPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Settled().worldRotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 WorldScale => Settled().worldScale;

    /// <summary>Pitch, yaw and roll in the world, each in [0, 360).</summary>
    public Vector3 Euler { get => Rotation.ToEuler(); set => Rotation = Rotations.FromEuler(value); }

    /// <summary>The heading in the world. Setting it leaves pitch and roll as they are.</summary>
    public float Yaw { get => Rotations.YawOf(Forward); set => Euler = Euler with { Y = value }; }

    public Vector3 Forward => Rotation.Turn(Vector3.UnitZ);
    public Vector3 Right => Rotation.Turn(Vector3.UnitX);
    public Vector3 Up => Rotation.Turn(Vector3.UnitY);

    public Matrix4x4 WorldMatrix
    {
        // Inline, so that the plan of a frame, which asks it of every part of a crowd, touches no more of an object than its pose.
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get
        {
            var matrix = Matrix4x4.CreateFromQuaternion(Settled().worldRotation);
            matrix.X *= worldScale.X;
            matrix.Y *= worldScale.Y;
            matrix.Z *= worldScale.Z;
            matrix.Translation = worldPosition;
            return matrix;
        }
    }

    public void SetLocalPose(Vector3 position, Quaternion rotation)
    {
        Offsetting(position);
        localPosition = position;
        LocalRotation = rotation;
    }

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    /// <summary>Turns it to look at a point; a point where it stands changes nothing.</summary>
    public void Face(Vector3 point)
    {
        if (point != Position) Rotation = Rotations.Along(point - Position);
    }

    public float DistanceTo(SceneObject other) => Vector3.Distance(Position, other.Position);

    /// <summary>A point of its own frame, in the world.</summary>
    public Vector3 ToWorld(Vector3 point) => Settled().Placed(point);

    /// <summary>A point of its own frame placed by the world pose as it stands, which must be up to date.</summary>
    Vector3 Placed(Vector3 point) => worldPosition + worldRotation.Turn(point * worldScale);

    /// <summary>A point of the world, in its own frame.</summary>
    public Vector3 ToLocal(Vector3 point) => Divide(Rotation.TurnBack(point - worldPosition), worldScale);

    static Vector3 Divide(Vector3 value, Vector3 scale) => new(
        scale.X == 0 ? 0 : value.X / scale.X, scale.Y == 0 ? 0 : value.Y / scale.Y, scale.Z == 0 ? 0 : value.Z / scale.Z);

    void Moved()
    {
        // Nothing below it can have been found up to date since it moved last, nor its listeners have heard of anything since.
        if (moved) return;
        moved = true;
        top.lastMove++;
        if (!announced && !top.allHeard && (poseChanged is not null || listenersBelow > 0))
        {
            if (top == this) AnnounceToFamily();
            else Announce();
        }
    }

    /// <summary>Tells every listener of the family that has not heard yet, in the order that the walk down would.</summary>
    void AnnounceToFamily()
    {
        if (listeningStale) GatherListeners();
        var all = listening;
        for (int i = 0; i < listeningCount; i++)
        {
            var listener = all[i];
            if (listener.announced) continue;
            listener.announced = true;
            listener.poseChanged?.Invoke();
        }
        announced = allHeard = true;
    }

    void GatherListeners()
    {
        listeningCount = 0;
        Gather(this);
        listeningStale = false;
    }

    void Gather(SceneObject below)
    {
        if (below.poseChanged is not null)
        {
            if (listeningCount == listening.Length) Array.Resize(ref listening, Math.Max(1, listeningCount * 2));
            listening[listeningCount++] = below;
        }
        for (var child = below.firstListening; child is not null; child = child.nextListening) Gather(child);
    }

    void Announce()
    {
        if (announced) return; // and so is everything below that listens
        announced = true;
        poseChanged?.Invoke();
        for (var child = firstListening; child is not null; child = child.nextListening) child.Announce();
    }

    /// <summary>Tells its ancestors that the objects that listen at or below it went from so many to so many.</summary>
    void CountListeners(int before, int after)
    {
        var below = this;
        for (var above = Parent; above is not null; (below, above) = (above, above.Parent))
        {
            if (before == 0 && after > 0) (below.nextListening, above.firstListening) = (above.firstListening, below);
            else if (before > 0 && after == 0) above.StopListeningTo(below);

            int change = after - before;
            before = above.Listeners;
            above.listenersBelow += change;
            after = above.Listeners;
        }

        // At the top now: its listeners, or their order, are not what it gathered, and a new one has heard nothing.
        (below.listeningStale, below.allHeard) = (true, false);
        if (below.listeningCount > 0) Array.Clear(below.listening, 0, below.listeningCount);
        below.listeningCount = 0;
    }

    void StopListeningTo(SceneObject child)
    {
        if (firstListening == child) firstListening = child.nextListening;
        for (var elder = firstListening; elder is not null; elder = elder.nextListening)
            if (elder.nextListening == child) elder.nextListening = child.nextListening;
        child.nextListening = null;
    }

    /// <summary>Makes an object the top of its family and everything below it.</summary>
    void Lead(SceneObject family)
    {
        (top, checkedAt) = (family, -1); // the count it was checked at is another family's
        for (var child = youngestChild; child is not null; child = child.elderSibling) child.Lead(family);
    }

    /// <summary>Those that listen at or below it, which its new or old ancestors count.</summary>
    int Listeners => listenersBelow + (poseChanged is null ? 0 : 1);

    /// <summary>Itself, once its world pose is up to date: at once while its family has not moved since it was last found so.</summary>
    SceneObject Settled()
    {
        if (checkedAt != top.lastMove) Check();
        return this;
    }

    void Check()
    {
        if (Parent is { } parent && parent.Settled().settles != parentSettles) moved = true;
        if (moved) Settle();
        checkedAt = top.lastMove;
    }

    void Settle()
    {
        if (Parent is { } parent)
        {
            worldPosition = parent.Placed(localPosition);
            worldRotation = parent.worldRotation * localRotation;
            worldScale = parent.worldScale * localScale;
            parentSettles = parent.settles;
        }
        else
        {
            (worldPosition, worldRotation, worldScale) = (localPosition, localRotation, localScale);
        }

        settles++;
        (moved, announced) = (false, false);
        if (poseChanged is not null) top.allHeard = false;
    }
}
