/*
 * Reads a skeleton.json and builds the lookups a SkeletonPose works from: bone and slot names to
 * their index in the file, and picture files to sprites. Read hands the parsed file to the
 * constructor, which fills the lookups and then runs CheckNames, which needs them. An unknown bone
 * or slot name therefore throws as the file is read, not when a pose first meets it.
 */
using System.Text.Json;

namespace SeasideSoup.Engine.Skeletons;

/// <summary>A cut-out figure's bones, parts and animations, shared by all its views.</summary>
public sealed class SkeletonData : IAsset<SkeletonData>
{
    private SkeletonData(string path, SkeletonFile file)
    {
        File = file;
        Bones = file.Bones.Index().ToDictionary(bone => bone.Item.Name, bone => bone.Index);
        Slots = file.Slots.Index().ToDictionary(slot => slot.Item.Name, slot => slot.Index);
        // Gathers what PartIn may look up: the files of the listed attachments, of the resting one
        // and of the skins' replacements. OfType drops the null of a slot that rests empty, and
        // Distinct keeps ToDictionary from throwing on a shared file.
        Parts = file.Slots
            .SelectMany(slot => (slot.Attachments?.Values.AsEnumerable() ?? []).Append(slot.FileOf(slot.Attachment)))
            .Concat(file.Skins.Values.SelectMany(skin => skin.Values))
            .OfType<string>()
            .Distinct()
            .ToDictionary(name => name, name => App.Assets.Expect<Sprite>($"{path}/{name}"));
        CheckNames();
    }

    public static string Suffix => "/skeleton.json";

    internal SkeletonFile File { get; }

    internal Dictionary<string, int> Bones { get; }

    internal Dictionary<string, int> Slots { get; }

    internal Dictionary<string, Sprite?> Parts { get; }

    public static SkeletonData Read(string path, string file) =>
        new(path, JsonSerializer.Deserialize(System.IO.File.ReadAllText(file), EngineJson.Content.SkeletonFile)!);

    public void Prepare()
    {
        foreach (var part in Parts.Values)
            part?.Prepare();
    }

    private void CheckNames()
    {
        static void Check(bool holds, string fault)
        {
            if (!holds)
                throw new InvalidDataException(fault);
        }

        foreach (var bone in File.Bones)
        {
            // An unlisted parent counts as int.MaxValue, so it fails just as a later one does.
            // SkeletonPose.Solve needs the parent's matrix before the child's.
            bool followsParent = bone.Parent is null || Bones.GetValueOrDefault(bone.Parent, int.MaxValue) < Bones[bone.Name];
            Check(followsParent, $"The parent of {bone.Name} is not listed before it.");
        }

        foreach (var slot in File.Slots)
            Check(Bones.ContainsKey(slot.Bone), $"There is no bone {slot.Bone}.");
        foreach (var animation in File.Animations.Values)
        {
            foreach (var curve in animation.Curves)
            {
                var targets = curve.Property == SkeletonFile.Property.Alpha ? Slots : Bones;
                Check(targets.ContainsKey(curve.Target), $"Nothing named {curve.Target} has a {curve.Property}.");
            }

            foreach (var swap in animation.Swaps)
                Check(Slots.ContainsKey(swap.Slot), $"There is no slot {swap.Slot}.");
        }
    }
}
