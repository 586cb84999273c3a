/*
 * Checks camera effects by the pixels they leave on a picture of two flat colours. Watching builds
 * that picture with the effects on its main camera, and each test then compares single pixels,
 * counted from the middle of the screen, with the colours that went in. The light rays sit on a
 * picture of their own instead, so that test adds its node to a scene without effects.
 */
using SkiaSharp;

namespace SeasideSoup.Tests;

public class CameraEffectTests
{
    /// <summary>
    /// These must match the background and the fill in Watching, since pixels are compared with
    /// them exactly or nearly so.
    /// </summary>
    private static readonly SKColor Dark = new(0x20, 0x40, 0x60), Light = new(0xE0, 0xE0, 0xC0);

    [Theory]
    [InlineData(typeof(Drunk))]
    [InlineData(typeof(MobileBloomFastForPostEffect))]
    [InlineData(typeof(Bokehsvd))]
    public void Light_bleeds_over_an_edge_and_leaves_the_rest_alone(Type effect)
    {
        using var app = Watching(() => (CameraEffect)Activator.CreateInstance(effect)!);

        var (farAway, atTheEdge) = (app.PixelAt(-300, 0), app.PixelAt(-2, 0));

        Assert.InRange(farAway.Red, Dark.Red - 1, Dark.Red + 1);
        // Red is the channel where the two colours differ most, 32 against 224. Two pixels into
        // the dark half it must have risen to at least 44, while far away it may be off by one at
        // most.
        Assert.InRange(atTheEdge.Red, Dark.Red + 12, Light.Red);
    }

    [Fact]
    public void An_effect_with_nothing_to_work_with_passes_the_picture_through()
    {
        // The two effects run on one camera, one without iterations and the other without a
        // material. Exact colours two pixels from the edge show that neither blurs, blackens or
        // drops the picture.
        using var app = Watching(() => new Drunk { iterations = 0 }, () => new Bokehsvd { drunkMaterial = null });

        Assert.Equal((Dark, Light), (app.PixelAt(-2, 0), app.PixelAt(2, 0)));
    }

    [Fact]
    public void The_negative_spreads_from_the_middle_to_the_corners()
    {
        using var app = Watching(() => new InverseEffect());
        // Each channel is taken from 0xFF: 0x20, 0x40 and 0x60 become 0xDF, 0xBF and 0x9F.
        var negative = new SKColor(0xDF, 0xBF, 0x9F);

        app.At<InverseEffect>("Camera").ShowWithTrans(1);
        app.Run(0.3f);
        Assert.Equal((negative, Dark), (app.PixelAt(-50, 0), app.PixelAt(-639, 359)));

        app.Run(0.7f);
        Assert.Equal(negative, app.PixelAt(-639, 359));
    }

    [Fact]
    public void The_colour_step_floods_the_shadows_first_and_keeps_its_stored_material_clean()
    {
        using var app = Watching(() => new MainCameraColorStepEffect { Percentage = 0.5f, StepColor = Color.Red });

        Assert.Equal((SKColors.Red, Light), (app.PixelAt(-50, 0), app.PixelAt(50, 0)));
        // The effect ran with 0.5, so a stored material still at 0 shows that the value was not
        // written into it.
        Assert.Equal(0, app.At<MainCameraColorStepEffect>("Camera").MatPrefab!.GetFloat("_Percentage"));
    }

    [Fact]
    public void Ripples_keep_the_picture_moving_until_they_are_switched_off()
    {
        using var app = Watching(() => new MainCameraWaterRippleEffect());
        var before = app.PixelAt(100, 0);
        // Nothing else moves in this scene, so only the ripples can leave the picture stale right
        // after it was read.
        Assert.True(App.Renderer.IsStale);
        app.Run(0.5f);
        Assert.NotEqual(before, app.PixelAt(100, 0));

        app.At<MainCameraWaterRippleEffect>("Camera").Enabled = false;
        Assert.Equal(Light, app.PixelAt(100, 0));
        Assert.False(App.Renderer.IsStale);
    }

    [Fact]
    public void Light_rays_start_from_their_material_and_push_only_when_changed()
    {
        using var app = Watching();
        var material = App.Assets.Load<Material>("Materials/LightRays")!;
        var node = Node("Rays").Sized(6.4f, 5.2f).At(2).With(new Picture { Material = material });
        var rays = node.Add<LightRaysBehavior>();
        node.MoveUnder(App.Scenes.Root);
        app.Step();
        Assert.Equal(material.GetColor("_Color1"), rays.color1);
        Assert.NotEqual(Light, app.PixelAt(320, 250));

        (rays.speed, rays.orderInLayer) = (3, -1);
        // A changed speed has to reach the very material that was loaded above, and the order of
        // -1 puts the rays behind the light half, which hides them.
        app.Step();
        Assert.Equal((3, Light), (material.GetFloat("_Speed"), app.PixelAt(320, 250)));

        // The component still holds 3. If it wrote its values on every step, this 7 would be lost.
        material.Set("_Speed", 7);
        app.Step();
        Assert.Equal(7, material.GetFloat("_Speed"));
    }

    /// <summary>A camera with these effects, looking at a picture that is dark on the left and light on the right.</summary>
    private static TestApp Watching(params Func<CameraEffect>[] effects)
    {
        var app = TestApp.Showing(() => Node("Nothing"));
        var camera = Node("Camera").With(new Camera { IsMain = true, Background = Color.Hex(0x204060) });
        // The effects come as functions so that they are made only once the app is running.
        foreach (var make in effects)
            camera.Add(make());
        App.Scenes.Root.Holding(camera, Fill("Light", Color.Hex(0xE0E0C0)).Sized(8, 8).At(4));
        app.Step();
        return app;
    }
}
