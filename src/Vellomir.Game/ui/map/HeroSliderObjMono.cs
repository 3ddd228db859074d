/// <summary>A short bar: a coloured title chip and a value out of thirty.</summary>
public class HeroSliderObjMono : HeroLongSliderObjMono
{
    public Image titleImage = null!;
    public Label titleText = null!;

    /// <summary>
    /// Splits what the base joins in one label: title on the chip, bare number on the bar.
    /// </summary>
    public override void InitObj(string title, int count)
    {
        Active = true;
        titleText.Text = title;
        sliderText.Text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        GlobleHelper.ShowTalentSlider(titleImage, count);
        // Set after the talent look, so the chip ends full whatever fill that call leaves.
        titleImage.FillAmount = 1;
        GlobleHelper.ShowTalentSlider(sliderimage, count);
    }

    public override void InitObj(string title, string text, float value, int rare)
    {
        Active = true;
        titleText.Text = title;
        sliderText.Text = text;
        // Here rare is a direct index from 0, with no 1 taken off, and the base's own looks list
        // is not consulted.
        var look = IconSpritesManager.Instance!.rareSlider[rare];
        (titleImage.Sprite, sliderimage.Sprite) = (look, look);
        sliderimage.FillAmount = value;
    }
}
