/*
 * Gives a colour grading tween methods for five of its settings, each handing Tween.To a getter
 * and a setter for one property with the end value and the seconds.
 */
namespace SeasideSoup;

/// <summary>Tweens of each setting of a <see cref="ColorGrading"/>.</summary>
public static class ColorGradingTweens
{
    extension(ColorGrading self)
    {
        public Tween TemperatureTo(float end, float seconds) =>
            Tween.To(self, () => self.Temperature, value => self.Temperature = value, end, seconds);

        public Tween TintTo(float end, float seconds) => Tween.To(self, () => self.Tint, value => self.Tint = value, end, seconds);

        // Takes an ease, which the others leave to Tween.To; a caller that names none passes the
        // default value of Ease.
        public Tween HueShiftTo(float end, float seconds, Ease ease = default) =>
            Tween.To(self, () => self.HueShift, value => self.HueShift = value, end, seconds, ease);

        public Tween SaturationTo(float end, float seconds) =>
            Tween.To(self, () => self.Saturation, value => self.Saturation = value, end, seconds);

        public Tween BrightnessTo(float end, float seconds) =>
            Tween.To(self, () => self.Brightness, value => self.Brightness = value, end, seconds);
    }
}
