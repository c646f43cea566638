using com.pexa.sdk.message;

namespace Pexa.Core.Pref;

/// <summary>What the socket client remembers between runs.</summary>
[Pref("remote_pref")]
public sealed class RemotePref : BasePref<RemotePref>
{
    public string? AccessToken { get; set; }

    public int LaunchCount { get; set; }

    public UserInfo? UserInfo { get; set; }

    public int RemoteConfigId { get; set; }
}
