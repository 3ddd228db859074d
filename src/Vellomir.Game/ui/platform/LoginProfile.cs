using System.Text.Json.Serialization;

/// <summary>The signed-in player as the login service describes him.</summary>
public sealed record LoginProfile(
    [property: JsonPropertyName("unionid")] string unionid,
    [property: JsonPropertyName("nickname")] string nickname
);
