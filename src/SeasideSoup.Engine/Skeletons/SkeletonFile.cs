/*
 * Gives the JSON reader its shape to fill: bones, slots, skins, and animations made of curves,
 * swaps and events. Slot.FileOf turns an attachment name into a picture file, and Curve.ValueAt
 * samples a curve. SkeletonData reads and checks it once, and the poses then share it.
 */
using System.Text.Json.Serialization;

namespace SeasideSoup.Engine.Skeletons;

/// <summary>A <c>skeleton.json</c> as it is written. docs/skeletons.md explains it.</summary>
internal sealed record SkeletonFile(SkeletonFile.Bone[] Bones, SkeletonFile.Slot[] Slots)
{
    [JsonConverter(typeof(JsonStringEnumConverter<Property>))]
    public enum Property { X, Y, Rotation, Scale, ScaleX, ScaleY, Alpha }

    // Settable rather than init-only: the reader made at build time sets every init-only property, to null if the file leaves it out.
    public Dictionary<string, Dictionary<string, string>> Skins { get; set; } = [];

    public Dictionary<string, Animation> Animations { get; set; } = [];

    public sealed record Bone(string Name, string? Parent = null, float[]? Pivot = null);

    public sealed record Slot(
        string Name, string Bone, string? Attachment = null, Dictionary<string, string>? Attachments = null, float Alpha = 1)
    {
        /// <summary>
        /// An attachment that is not listed stands for a file of its own name only if it is the
        /// slot's resting one; otherwise the result is null.
        /// </summary>
        public string? FileOf(string? attachment) =>
            attachment is null ? null : Attachments?.GetValueOrDefault(attachment) ?? (attachment == Attachment ? attachment : null);
    }

    public sealed record Animation(float Duration)
    {
        public Curve[] Curves { get; set; } = [];

        public Swap[] Swaps { get; set; } = [];

        public Event[] Events { get; set; } = [];
    }

    public sealed record Curve(string Target, Property Property, float[][] Keys, Ease Ease = Ease.InOutSine)
    {
        /// <summary>
        /// Each key is a time and a value. There must be at least one, in order of time.
        /// </summary>
        public float ValueAt(float time)
        {
            int next = 0;
            while (next < Keys.Length && Keys[next][0] <= time)
                next++;

            // Before the first key and from the last one on, both picks are the same array, so its
            // value holds and nothing is divided by zero. With keys [0, 10] and [2, 20], time 1
            // eases at 0.5 and time 2 gives 20.
            var (from, to) = (Keys[Math.Max(next - 1, 0)], Keys[Math.Min(next, Keys.Length - 1)]);
            return from == to ? from[1] : float.Lerp(from[1], to[1], Ease.At((time - from[0]) / (to[0] - from[0])));
        }
    }

    public sealed record Swap(float Time, string Slot, string? Attachment);

    public sealed record Event(float Time, string Name);
}
