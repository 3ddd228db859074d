/// <summary>A long bar with its text on it.</summary>
public class HeroLongSliderObjMono : Component
{
    public Label sliderText = null!;
    public Image sliderimage = null!;

    /// <summary>The bar's own looks by index, in place of the shared long-bar looks; none uses those.</summary>
    public List<Sprite>? looks;

    /// <summary>Shows a title and a count out of thirty, in the look of its talent band.</summary>
    public virtual void InitObj(string title, int count)
    {
        Active = true;
        sliderText.Text = title + ":" + count;
        GlobleHelper.ShowTalentLongSlider(sliderimage, count);
    }

    /// <summary>Shows a title and a text, filled to a share in one of the long-bar looks.</summary>
    public virtual void InitObj(string title, string text, float value, int rare)
    {
        Active = true;
        sliderText.Text = title + text;
        sliderimage.Sprite = (looks ?? IconSpritesManager.Instance!.rareLongSlider)[rare];
        sliderimage.FillAmount = value;
    }

    public void Hind() => Active = false;
}
