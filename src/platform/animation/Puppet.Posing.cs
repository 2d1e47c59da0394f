namespace Crownmarch.Platform.Animation;

// Mixing the layers into one pose and handing it to the bones.
public sealed partial class Puppet
{
    const int FarInterval = 4, UnseenInterval = 8;
    const float MetresPerInterval = 25, UsualFieldOfView = 60, UsualFrame = 1 / 60f;

    // A generous cone, since a figure that is wrongly taken for unseen stutters in plain sight.
    const float SightCosine = 0.4f, SightMargin = 8;

    SceneObject[]? bones;
    double posedAt;
    Pose pose = null!, layerPose = null!;
    bool hasPosed, poseIsStale;

    /// <summary>Poses the bones every frame wherever the main camera is: for a figure that another camera shows.</summary>
    public bool AlwaysPosed { get; set; }

    void Unbind()
    {
        (bones, hasPosed) = (null, false);
        (pose, layerPose) = (new Pose(repertoire.Skeleton), new Pose(repertoire.Skeleton));
    }

    /// <summary>The smaller a figure is on the screen, the more frames may pass between its poses.</summary>
    bool IsDueForPosing()
    {
        if (AlwaysPosed || Engine.Graphics.MainCamera is not { Orthographic: false } camera) return true;

        var offset = Owner.Position - camera.Owner.Position;
        float distance = offset.Length(), ahead = Vector3.Dot(offset, camera.Owner.Forward);
        int interval = ahead < (distance - SightMargin) * SightCosine
            ? UnseenInterval
            : Math.Min(FarInterval, 1 + (int)(distance * camera.FieldOfView / UsualFieldOfView / MetresPerInterval));

        // Counted in time, since at a low frame rate there are no frames to spare.
        return interval == 1 || Clock.Now - posedAt > (interval - 0.5f) * UsualFrame;
    }

    void PoseBones()
    {
        if (layers[0].Sample(pose).Branch == 0) pose.Rest();
        layers[0].Adjust(pose);
        for (int i = 1; i < ActiveLayers; i++)
        {
            var (onBranch, elsewhere) = layers[i].Sample(layerPose);
            if (onBranch > 0) Overlay(repertoire.Layers[i].Branch, onBranch, elsewhere);
            layers[i].Adjust(pose);
        }

        bones ??= repertoire.Skeleton.FindIn(Owner);
        bones[0].SetLocalPose(pose.RootPosition * repertoire.Skeleton.Scale, pose.Rotations[0]);
        for (int i = 1; i < bones.Length; i++) bones[i].LocalRotation = pose.Rotations[i];
        (hasPosed, poseIsStale, posedAt) = (true, false, Clock.Now);
    }

    void Overlay(int branch, float onBranch, float elsewhere)
    {
        // The branch points where its clip meant it to, however the hips swing beneath it.
        var facing = Mix(pose.ModelRotation(branch), layerPose.ModelRotation(branch), onBranch);
        var skeleton = repertoire.Skeleton;
        Span<bool> isOnBranch = stackalloc bool[skeleton.Count];
        skeleton.MarkBranch(branch, isOnBranch);
        for (int i = 0; i < skeleton.Count; i++)
        {
            float weight = isOnBranch[i] ? onBranch : elsewhere;
            if (weight > 0) pose.Rotations[i] = Mix(pose.Rotations[i], layerPose.Rotations[i], weight);
        }

        pose.RootPosition = PlainMaths.Mix(pose.RootPosition, layerPose.RootPosition, branch == 0 ? onBranch : elsewhere);
        pose.SetModelRotation(branch, facing);
    }

    static Quaternion Mix(Quaternion from, Quaternion to, float amount) => amount >= 1 ? to : PlainMaths.Mix(from, to, amount);
}
