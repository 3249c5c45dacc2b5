namespace Brindlecast.Lexiweave;

/// <summary>Keeps its node when another scene is loaded.</summary>
public sealed class DontDestroyOnSceneChange : Component
{
    protected override void OnCreate() => Node.SurvivesSceneLoads = true;
}

/// <summary>Lets the last event of a clip switch off the node that it has animated.</summary>
public sealed class AnimationEventListener : Component
{
    public void DisableSelf() => Node.Active = false;
}
