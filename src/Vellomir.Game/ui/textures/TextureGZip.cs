/// <summary>
/// Makes copies of a picture at half and at a fifth of its size on a worker thread, and hands them back on
/// the main thread.
/// </summary>
public class TextureGZip : SingletonComponent<TextureGZip>
{
    const float Half = 0.5f;
    const float Fifth = 0.2f;
    const int PollMilliseconds = 10;

    System.Threading.Thread? thre;
    volatile bool isUpdate;
    readonly List<TextureGZipBuffer> gzipBuffer = [];
    readonly List<TextureGZipCallBack> mainThreadCallBack = [];

    /// <summary>A picture waiting to be shrunk, row by row, and who wants the copies.</summary>
    public record struct TextureGZipBuffer(
        Color[] colorBuffer,
        int w,
        int h,
        Action<TextureGZipCallBack> caLLBack
    );

    /// <summary>The two copies with their sizes; a copy that could not be made is none.</summary>
    public record struct TextureGZipCallBack(
        Color[]? t2d1Color,
        Color[]? t2d2Color,
        int t2d1W,
        int t2d1H,
        int t2d2W,
        int t2d2H,
        Action<TextureGZipCallBack> caLLBack
    );

    /// <summary>Queues a picture; the caller keeps the colours unchanged until its callback has run.</summary>
    public void AddGZIPTexture2D(Color[] colorBuff, int w, int h, Action<TextureGZipCallBack> callBack)
    {
        if (!isUpdate)
        {
            Log.Info("AddGZIPTexture2D");
            InitTh();
        }
        lock (gzipBuffer)
            gzipBuffer.Add(new(colorBuff, w, h, callBack));
    }

    public void InitTh()
    {
        isUpdate = true;
        thre = new System.Threading.Thread(ThreadUpdate) { IsBackground = true, Name = "picture shrinker" };
        thre.Start();
    }

    /// <summary>The worker: takes what is queued, shrinks it, and polls again shortly.</summary>
    public void ThreadUpdate()
    {
        while (isUpdate)
        {
            try
            {
                List<TextureGZipBuffer> taken;
                lock (gzipBuffer)
                {
                    taken = [.. gzipBuffer];
                    gzipBuffer.Clear();
                }
                foreach (var request in taken)
                {
                    Log.Info("kaishi shengcheng");
                    var (halfW, halfH) = ((int)(request.w * Half), (int)(request.h * Half));
                    var half = TailorTexture2D(request.colorBuffer, request.w, request.h, halfW, halfH);
                    var (fifthW, fifthH) = ((int)(request.w * Fifth), (int)(request.h * Fifth));
                    var fifth = TailorTexture2D(request.colorBuffer, request.w, request.h, fifthW, fifthH);
                    lock (mainThreadCallBack)
                    {
                        Log.Info("jieshu shengcheng");
                        mainThreadCallBack.Add(
                            new(half, fifth, halfW, halfH, fifthW, fifthH, request.caLLBack)
                        );
                    }
                }
            }
            catch (Exception error)
            {
                Log.Error(error.ToString());
            }
            System.Threading.Thread.Sleep(PollMilliseconds);
        }
    }

    /// <summary>
    /// Shrinks a picture: the first source colour to land on a target pixel is copied, each later one averaged
    /// in at equal weight with the running value.
    /// </summary>
    public Color[]? TailorTexture2D(Color[]? t2dcolor, int yw, int yh, int w, int h)
    {
        try
        {
            // A missing picture is answered like a short one, so the copies of the rest still go out.
            if (t2dcolor is null)
                throw new ArgumentNullException(nameof(t2dcolor), "There is no picture to shrink.");
            if (t2dcolor.Length < yw * yh)
                throw new ArgumentException($"A picture of {yw} × {yh} has only {t2dcolor.Length} colours.");
            var result = new Color[w * h];
            if (result.Length == 0 && t2dcolor.Length > 0)
                throw new ArgumentException($"A copy of {w} × {h} has no pixels.");
            var rowFactor = (float)h / yh;
            var columnFactor = (float)w / yw;
            for (var i = 0; i < yh; i++)
            for (var j = 0; j < yw; j++)
            {
                var index = (int)(rowFactor * i) * w + (int)(columnFactor * j);
                var source = t2dcolor[i * yw + j];
                var target = result[index];
                var sum = new Color(
                    target.R + source.R,
                    target.G + source.G,
                    target.B + source.B,
                    target.A + source.A
                );
                result[index] = target.A == 0 ? sum : new Color(sum.R / 2, sum.G / 2, sum.B / 2, sum.A / 2);
            }
            return result;
        }
        catch (ArgumentException error)
        {
            Log.Error(error.Message);
            return null;
        }
    }

    /// <summary>Hands the finished copies to their callers, each once.</summary>
    public void MainThreadUpdate()
    {
        List<TextureGZipCallBack> finished;
        lock (mainThreadCallBack)
        {
            finished = [.. mainThreadCallBack];
            mainThreadCallBack.Clear();
        }
        // The list is emptied before anyone is called, so a caller that fails costs no one a second delivery
        // and the others still get theirs.
        foreach (var result in finished)
        {
            Log.Info("MainThreadUpdate  ");
            Log.Guard(result, static delivered => delivered.caLLBack(delivered));
        }
    }

    /// <summary>Stops the worker at its next look at the flag, and drops everything queued.</summary>
    public void Close()
    {
        isUpdate = false;
        lock (gzipBuffer)
            gzipBuffer.Clear();
        lock (mainThreadCallBack)
            mainThreadCallBack.Clear();
        thre = null;
    }

    protected override void RenderUpdate() => MainThreadUpdate();

    protected override void OnDestruct() => Close();
}
