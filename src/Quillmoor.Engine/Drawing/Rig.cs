/*
 * Turns a drawing's markup and the motion sets it names into a joint tree with clips, then works
 * out where each joint stands at a given moment. The constructor does the parsing; joints and
 * clips stay unchanged afterwards. Evaluate starts from rest values, lets Choose pick a clip and a
 * time, overwrites what the clip's tracks move, and chains each joint onto its parent.
 */
using System.Xml.Linq;

namespace Quillmoor.Engine.Drawing;

/// <summary>Where a joint is and how solid, in the drawing's own pixels.</summary>
internal readonly record struct JointPose(Matrix3x2 Matrix, float Alpha);

/// <summary>The joints of a figure and the motions that move them. Joint 0 is the whole figure, and parents come before children.</summary>
internal sealed class Rig
{
    private const float WrittenStrike = 0.5f;
    private const int ChannelCount = (int)Channel.Alpha + 1;

    private readonly List<(string Id, int Parent, Vector2 Pivot)> joints = [("all", -1, Vector2.Zero)];
    private readonly Dictionary<string, Clip> clips = new(StringComparer.OrdinalIgnoreCase);
    private readonly float strike;
    private readonly float facing;
    private readonly float lift;

    public Rig(XElement root, ArtIndex index)
    {
        strike = root.Number("strike", WrittenStrike);
        facing = root.Text("facing") == "left" ? -1 : 1;
        lift = root.Number("lift", 0);
        // Without motion there is only joint 0 and no clip, but lift still applies.
        if (root.Text("motion") is not { } sets)
            return;
        List<XElement> parts = [.. root.Elements().Where(part => part.Text("id") is not null && part.Text("pivot") is not null)];
        foreach (XElement part in parts)
            AddJoint(part.Text("id")!, parts, 0);
        foreach ((string state, Motion motion) in Motion.Parse(sets.Split(' ').Select(index.MotionText)))
        {
            // A track whose part is no joint is dropped here, since Evaluate indexes by joint
            // unchecked.
            var tracks = motion.Tracks.Select(track => (Joint: JointOf(track.Part), Track: track)).Where(pair => pair.Joint >= 0);
            clips[state] = new Clip(state, motion.Seconds, [.. tracks]);
        }
    }

    public int JointCount => joints.Count;

    public IReadOnlyCollection<string> States => clips.Keys;

    public int JointOf(string? id) => joints.FindIndex(joint => joint.Id == id);

    /// <summary>Fills in every joint. It runs for each figure on each frame, so it allocates nothing.</summary>
    public void Evaluate(Pose pose, Span<JointPose> result)
    {
        Span<float> values = stackalloc float[joints.Count * ChannelCount];
        // Rest values: channels from Scale on are 1, those before it 0. This and ChannelCount
        // depend on the enum's order, with Alpha last.
        for (int i = 0; i < values.Length; i++)
            values[i] = i % ChannelCount >= (int)Channel.Scale ? 1 : 0;
        if (Choose(pose, out float time) is { } clip)
        {
            foreach ((int joint, Track track) in clip.Tracks)
                values[joint * ChannelCount + (int)track.Channel] = track.At(time);
        }
        for (int i = 0; i < joints.Count; i++)
        {
            (_, int parent, Vector2 pivot) = joints[i];
            Span<float> v = values.Slice(i * ChannelCount, ChannelCount);
            Matrix3x2 local = Matrix3x2.CreateScale(new Vector2(v[(int)Channel.Sx], v[(int)Channel.Sy]) * v[(int)Channel.Scale], pivot)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(v[(int)Channel.Rotate] * facing), pivot);
            // Added after the rotation, so the joint's own turn does not bend the shift, though
            // its parent's does. Lift comes off the root alone, as children inherit it through the
            // parent's matrix.
            local.Translation += new Vector2(v[(int)Channel.X] * facing, v[(int)Channel.Y] - (parent < 0 ? lift : 0));
            result[i] = parent < 0
                ? new JointPose(local, v[(int)Channel.Alpha])
                : new JointPose(local * result[parent].Matrix, v[(int)Channel.Alpha] * result[parent].Alpha);
        }
    }

    private Clip? Choose(Pose pose, out float time)
    {
        if (pose.State is not null && clips.TryGetValue(pose.State, out Clip? clip))
        {
            float progress = pose.Progress ?? pose.Clock / clip.Seconds % 1;
            // Bends time so that the clip's midpoint falls at strike. With strike 0.25, progress
            // 0.25 gives 0.5 and 0.625 gives 0.75. A strike of 0 never reaches the division by it,
            // and one of 1 is caught by Epsilon.
            time = clip.State is not ("attack" or "default") ? progress
                : progress < strike ? WrittenStrike * progress / strike
                : float.Lerp(WrittenStrike, 1, (progress - strike) / MathF.Max(1 - strike, float.Epsilon));
            return clip;
        }
        if (clips.TryGetValue("idle", out clip))
        {
            // As a fallback, idle runs by the clock even if the pose carries a progress.
            time = pose.Clock / clip.Seconds % 1;
            return clip;
        }
        time = 0;
        // Recurses once at most, because the key is known to exist; a null clip leaves the rest
        // values.
        return clips.ContainsKey("default") ? Choose(pose with { State = "default" }, out time) : null;
    }

    private int AddJoint(string id, List<XElement> parts, int depth)
    {
        if (JointOf(id) is >= 0 and int known)
            return known;
        // A chain without a loop meets "all" by depth parts.Count and has returned above. Two
        // parts that name each other as parent get to depth 3 and throw.
        if (depth > parts.Count)
            throw new InvalidDataException($"The part '{id}' is its own parent.");
        XElement part = parts.Find(other => other.Text("id") == id) ?? throw new InvalidDataException($"There is no part '{id}'.");
        // The parent is added first, which gives it the lower index that Evaluate's single pass
        // needs.
        int parent = AddJoint(part.Text("parent") ?? "all", parts, depth + 1);
        joints.Add((id, parent, new Vector2(SvgText.Numbers(part.Text("pivot")!))));
        return joints.Count - 1;
    }

    private sealed record Clip(string State, float Seconds, (int Joint, Track Track)[] Tracks);
}
