/// <summary>Makes the camera on its object known as the game's main camera whenever it is switched on.</summary>
public class CurrMainCamera : SingletonComponent<CurrMainCamera>
{
    /// <summary>The camera of the last one switched on.</summary>
    public static Camera? mainCamera;

    public Camera? myCame;

    public Camera? came => myCame;

    static CurrMainCamera() => App.OnReset(() => mainCamera = null);

    protected override void OnEnabled()
    {
        myCame = sceneObject.Find<Camera>();
        mainCamera = myCame;
    }
}
