/*
 * Reveals a spool's yarn by driving the clip rate of its material from 1, nothing shown, to 0, all
 * shown. Init finds the model and winding point and must run before the other methods.
 * RotPointMove starts climb, reveal and vibration together, and OnFrame turns the winding point
 * until the reveal ends.
 */
using Tangloo.Game.Shell;

namespace Tangloo.Game.Board;

/// <summary>The spool a yarn winds onto: its yarn shows from the bottom up while the winding point climbs and orbits.</summary>
public sealed class Coil : Component
{
    public const float RotPointMoveOffset = 0.65f;
    public const float RotPointRotSpeed = 1000;

    private const float PulseStep = 0.1f;
    private const int PulseCount = 10;

    public MeshRenderer? coilModel;
    public Material? coilMat;
    public bool isRot;
    public Action? enwindCompletedCallback;

    public Node RotPoint { get; set; } = null!;

    public void Init()
    {
        coilModel = Node.Named<MeshRenderer>("Model");
        RotPoint = Node.Child("RotPoint");
        coilMat = coilModel?.Material;
        coilMat?.SetFloat(ShaderProperty.ClipRate, 1);
    }

    /// <summary>Keeps how much yarn shows, so that a fresh coil does not flash full before it winds.</summary>
    public void SetColorByMat(Material mat)
    {
        if (coilModel == null)
            return;

        float shown = coilMat?.GetFloat(ShaderProperty.ClipRate) ?? 0;
        coilModel.SharedMaterial = mat;
        coilMat = coilModel.Material;
        coilMat.SetFloat(ShaderProperty.ClipRate, shown);
    }

    public void SetClipRate(float rate) => coilMat?.SetFloat(ShaderProperty.ClipRate, rate);

    public void RotPointMove(float rotPointMoveTime, float coilMatFadeTime, Action? callBack)
    {
        enwindCompletedCallback = callBack;
        GlobalAudio.Instance.PlaySfx(Sfx.LineMove);
        RotPoint.TweenLocalMoveY(RotPoint.LocalPosition.Y + RotPointMoveOffset, rotPointMoveTime).Eased(Ease.Linear);

        int count = PulseCount;
        float threshold = 1;
        // The reveal, not the climb, decides the end: coilMatFadeTime sets when the callback runs
        // and the turning stops.
        Tweens.Value(1, 0, coilMatFadeTime, value =>
        {
            SetClipRate(value);
            if (value >= threshold)
                return;

            // One pulse per tenth: the first value below 1 makes count 9 and the threshold 0.9, a
            // strong pulse as 9 is odd; below 0.9 comes 8, a weak one. An update fires one pulse
            // at most, even if it skips several tenths.
            count--;
            threshold = PulseStep * count;
            Global.sdk.TriggerVibrate(count % 2 == 1 ? 0.3f : 0.1f, 0, 0.15f);
        }, Node).Eased(Ease.Linear).Then(() =>
        {
            enwindCompletedCallback?.Invoke();
            isRot = false;
        });
        isRot = true;
    }

    protected override void OnCreate() => Init();

    protected override void OnFrame()
    {
        if (isRot)
            RotPoint.RotateAround(Node.Position, RotPoint.Up, Time.Delta * RotPointRotSpeed);
    }
}
