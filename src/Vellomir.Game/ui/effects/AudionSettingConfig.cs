/// <summary>A named set of sounds: each entry gives a sound name its clip, a delay and whether it loops.</summary>
public class AudionSettingConfig
{
    /// <summary>The set's own name, by which the sound manager tells sets apart.</summary>
    public string name = "";

    public List<AudionConfig>? configs = [];

    /// <summary>The first entry of that name that has a clip; nothing when there is none.</summary>
    public AudionConfig? GetAudionConfig(string clipName)
    {
        if (configs is null)
            return null;
        foreach (var config in configs)
            if (config.audionClip is not null && config.audionName == clipName)
                return config;
        return null;
    }

    /// <summary>One sound: the name it is asked for by, its clip and how it plays.</summary>
    [Serializable]
    public class AudionConfig
    {
        /// <summary>A note on what the sound is for, read by whoever edits the set.</summary>
        public string describe = "描述这个音效作用";

        public string audionName = "";
        public AudioClip? audionClip;

        /// <summary>Seconds of game time before it starts.</summary>
        public float delayTime;

        /// <summary>Kept with the entry; nothing reads it.</summary>
        public float max = 1;

        public bool isLoop;
    }
}
