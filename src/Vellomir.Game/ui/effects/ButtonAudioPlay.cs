/// <summary>Sounds its button's click: the named sound of the sound manager.</summary>
public class ButtonAudioPlay : Component
{
    /// <summary>The sound played on each click.</summary>
    public string audioName = "";

    protected override void OnCreated()
    {
        if (sceneObject.Find<Button>() is { } button)
            button.Clicked += Play;
    }

    protected override void OnDestroyed()
    {
        if (sceneObject.Find<Button>() is { } button)
            button.Clicked -= Play;
    }

    void Play() => AudioManager.Instance?.PlayAudion(audioName);
}
