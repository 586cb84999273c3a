/*
 * Checks that characters blink, speak and fall silent at the right moments, and that they are
 * drawn at the right size. The tests set up a Conversation, let its writer say lines to a
 * character and read the attachments worn by the skeleton, named by face and part: "正常.m2" is a
 * mouth, "正常.e2" a pair of shut eyes. Drawn textures are decoded to look at single pixels. The
 * older portrait and the sprite-based eyes are built by hand under the UI root.
 */
using SkiaSharp;
using static SeasideSoup.Tests.Conversation;

namespace SeasideSoup.Tests;

public class CharacterTests
{
    [Theory]
    [InlineData(Yellow, "正常 高兴 吃惊 疑惑 难过 害羞 腹黑 病娇 黑化1")]
    [InlineData(Blue, "正常 微笑 生气 叹气 惊讶 惊讶2 害羞 难过 腹黑 腹黑2")]
    public void Every_face_has_its_brows_and_blinks_and_speaks(string who, string faces)
    {
        using var talk = new Conversation(day: who == Yellow);
        var portraits = talk.Game.Controller.UIRoot!;
        foreach (var (index, face) in faces.Split(' ').Index())
        {
            // Two rows of busts, the lower over the upper, make a contact sheet.
            var view = AnimationCharacter.Load(who + "-普通", portraits)!;
            // The eighth face, index 7, lands in the middle of the lower row: x = 256 × (2 − 2) =
            // 0 and y = 150 − 350 = −200.
            view.RectT.Position = new(256 * (index % 5 - 2), 150 - 350 * (index / 5));
            view.GetRawImage.Owner.Scaled(0.65f);
            view.SetFace(face);
            view.Speak();

            var worn = new HashSet<string?>();
            // Collects what is worn in each frame, as a blink is too brief to be caught by looking
            // now and then. Assigning it again for the next face replaces the collector of the
            // previous one.
            talk.Game.EachFrame = () => worn.UnionWith(new[] { "bow", "eyes", "mouth" }.Select(view.skAnim.GetAttachment));
            // Seven names are one pair of brows, three states of the eyes and three of the mouth.
            // The limit of nine seconds leaves room for a blink to come.
            talk.Game.Until(() => worn.Count == 7, frames: 9 * 60);
            Assert.Equal("b e0 e1 e2 m0 m1 m2".Split(' ').Select(part => $"{face}.{part}"), worn.Order());
            // Stops the mouth so that the picture taken after the loop shows the faces at rest.
            view.Shutup();
            view.SetFace(face);
        }

        talk.Game.Screenshot("faces-" + who);
    }

    [Theory]
    [InlineData(Yellow, "v80")]
    [InlineData(Blue, "v99")]
    public void The_lips_move_while_the_voice_sounds_and_close_when_it_is_over(string who, string voice)
    {
        using var talk = new Conversation();
        var view = talk.Enter(who);
        talk.Writer.AddListener(view);
        talk.Say("好", voice);

        talk.Game.Until(() => Mouth(view) == "正常.m2", frames: 60);
        // A line with a voice must not beep as well.
        Assert.False(talk.Audio.SESources[1].IsPlaying);
        talk.Game.Until(() => !talk.Audio.IsPlayingVoice());
        // Gives the lips a moment to close after the voice has ended, before silence is demanded
        // of every frame.
        talk.Game.Run(0.12f);
        AssertSilent(talk, view);
    }

    [Fact]
    public void A_line_without_a_voice_beeps_until_it_is_fully_shown_and_a_muted_one_not_at_all()
    {
        using var talk = new Conversation();
        var view = talk.Enter(Yellow);
        talk.Writer.AddListener(view);
        talk.Say("这一句话没有配音，所以只有哔哔声。");

        talk.Game.Until(() => Mouth(view) == "正常.m2", frames: 15);
        Assert.True(talk.Audio.SESources[1].IsPlaying);
        // Waiting for input means the line is fully shown, which is where a line without a voice
        // stops beeping.
        talk.Game.Until(() => talk.Writer.IsWaitingForInput);
        AssertSilent(talk, view);

        // A voice turned down to nothing still counts as a voice, so the line neither beeps nor
        // moves the lips.
        talk.Game.Data.VoiceVolum = 0;
        talk.Say("这一句话有配音，可是音量关掉了。", "v80");
        AssertSilent(talk, view);

        talk.Say("话还没有说完，场景就换掉了。");
        // Five frames leave the line unfinished, so the beep has to be stopped by the stage going
        // away and not by the end of the text.
        talk.Game.Step(5);
        talk.Stage.Owner.Destroy();
        talk.Game.Step();
        Assert.False(talk.Audio.SESources[1].IsPlaying);
    }

    [Fact]
    public void Shut_eyes_stay_shut_until_the_next_face()
    {
        using var talk = new Conversation();
        var view = talk.Enter(Blue);

        view.CloseEyes();
        // An empty face name changes nothing, so the eyes must stay shut; nine seconds would be
        // long enough for a blink to open them.
        view.SetFace("");
        talk.Game.Run(9);
        Assert.Equal("正常.e2", view.skAnim.GetAttachment("eyes"));

        view.SetFace("微笑");
        Assert.Equal("微笑.e0", view.skAnim.GetAttachment("eyes"));
    }

    [Theory]
    [InlineData(Yellow)]
    [InlineData(Blue)]
    public void The_texture_is_drawn_only_with_the_screen_at_its_sharpness_and_has_room_for_the_sway(string who)
    {
        using var talk = new Conversation();
        var view = talk.Enter(who);
        talk.Game.Run(1);
        // A second of running has made no texture; it comes into being when the screen is drawn.
        Assert.Null(view.GetRawImage.Texture);

        talk.Game.Draw(1920, 1080).Dispose();
        var texture = (RenderTexture)view.GetRawImage.Texture!;
        var frame = view.RectT.Rect;
        // At 1920 by 1080 the texture holds 0.8 × 1.5 = 1.2 pixels per unit of the frame, rounded
        // to whole pixels.
        Assert.Equal(Vector2.Round(frame.Size * 0.8f * 1.5f), texture.Size);
        using var pixels = SKBitmap.Decode(texture.EncodePng());
        // The corner must be transparent and the middle of the bottom edge opaque: the background
        // is clear and the figure reaches down to the edge.
        Assert.Equal((0, 255), (pixels.GetPixel(0, 0).Alpha, pixels.GetPixel(pixels.Width / 2, pixels.Height - 1).Alpha));

        // Ten seconds of sway are sampled. The left, right and top edges are compared; at the
        // bottom the figure is meant to meet the frame.
        for (int i = 0; i < 100; i++)
        {
            talk.Game.Run(0.1f);
            var figure = view.skAnim.Bounds;
            Assert.True(figure.Min.X >= frame.Min.X && figure.Max.X <= frame.Max.X && figure.Max.Y <= frame.Max.Y);
        }
    }

    [Fact]
    public void The_older_portrait_is_drawn_in_its_own_image_and_blinks_and_speaks()
    {
        using var talk = new Conversation();
        talk.Game.Controller.UIRoot!.Holding(
            Picture("OldPortrait").Holding(
                Node("Camera").At(y: -2600).With(new Camera { Background = Color.Clear }),
                Figure("Model", "Skeletons/Yellow", "idle").At(y: -3000).Scaled(Layers.PixelsPerUnit))
            .With<PortraitBehavior>().As(out PortraitBehavior view));
        view.SetFace("高兴");
        view.startMouthOpening();

        talk.Game.Until(() => Mouth(view) == "高兴.m2", frames: 15);
        talk.Game.Until(() => view.skAnim.GetAttachment("eyes") == "高兴.e2", frames: 9 * 60);
        talk.Game.Draw(1280, 720).Dispose();
        using var pixels = SKBitmap.Decode(((RenderTexture)view.GetRawImage.Texture!).EncodePng());
        Assert.Equal((0, 255), (pixels.GetPixel(0, 0).Alpha, pixels.GetPixel(pixels.Width / 2, pixels.Height / 2).Alpha));

        view.stopMouthOpening();
        Assert.Equal("高兴.m0", Mouth(view));
        view.HidePortrait();
        Assert.False(talk.Game.Has("OldPortrait"));
    }

    /// <summary>
    /// A single sprite is blinked by switching the image off and on, written as "-"; three are run
    /// through to the last and back, 0 1 2 1 0, before the next blink starts.
    /// </summary>
    [Theory]
    [InlineData(1, "0 - 0")]
    [InlineData(3, "0 1 2 1 0 1 2")]
    public void Eyes_made_of_sprites_shut_and_open_or_flash_as_lids(int count, string shown)
    {
        using var talk = new Conversation();
        List<Sprite> sprites = [.. Enumerable.Range(0, count).Select(index => App.Assets.Expect<Sprite>($"UI/Sprites/{index}")!)];
        talk.Game.Controller.UIRoot!.Holding(Picture("Eyes").With(new BlinkEyes(sprites)).As(out Picture eyes));

        foreach (string frame in shown.Split(' '))
            talk.Game.Until(() => frame == (eyes.Enabled ? $"{sprites.IndexOf((Sprite)eyes.Texture!)}" : "-"), frames: 11 * 60);
    }

    private static string? Mouth(AnimationCharacter view) => view.skAnim.GetAttachment("mouth");

    private static void AssertSilent(Conversation talk, AnimationCharacter view)
    {
        // Half a second of frames is watched, because a moving mouth also passes through its
        // closed state and a single look could miss it. The character must wear the face "正常".
        for (int frame = 0; frame < 30; frame++)
        {
            talk.Game.Step();
            Assert.Equal(("正常.m0", false), (Mouth(view), talk.Audio.SESources[1].IsPlaying));
        }
    }
}
