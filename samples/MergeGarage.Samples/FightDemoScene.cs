// Sample "demo-fight": the game plays a fight by itself, for screenshots of each moment.
// Run: dotnet run --project samples/MergeGarage.Samples -- --scene demo-fight (or demo-fight-hit, demo-fight-guide)
using System.Globalization;
using System.Numerics;
using Engine.Physics;
using MergeGarage.Data;
using MergeGarage.Fight;
using MergeGarage.Garage;
using MergeGarage.UI;

namespace MergeGarage.Samples;

/// <summary>
/// Fight scenes played by an autopilot: the game starts as usual, and once the garage shows the pilot starts a
/// fight and holds Space for the player. "demo-fight" lets go whenever an obstacle nears the beam and wins, then
/// collects the reward; "demo-fight-hit" never lets go, gets hit and waits on the revive page; "demo-fight-guide"
/// starts the fight from its tutorial page, whose play button comes after 2 s. The log names the frame of each
/// step, for <c>--frames N --screenshot FILE</c> at the moment wanted.
/// </summary>
internal static class FightDemoScene
{
    public const string SceneName = "demo-fight";
    public const string HitSceneName = "demo-fight-hit";
    public const string GuideSceneName = "demo-fight-guide";

    public static void Register()
    {
        SceneManager.Register(SceneName, _ => Build(dodge: true));
        SceneManager.Register(HitSceneName, _ => Build(dodge: false));
        SceneManager.Register(GuideSceneName, _ => Build(dodge: true, guide: true));
    }

    private static void Build(bool dodge, bool guide = false)
    {
        var pilot = new GameObject("FightAutopilot").AddComponent<FightAutopilot>();
        pilot.Dodge = dodge;
        pilot.Guide = guide;
        EngineObject.DontDestroyOnLoad(pilot.GameObject);
    }

    private sealed class FightAutopilot : Behaviour
    {
        // How close an obstacle's box may come to the beam before the pilot lets go, in world units.
        private const float Margin = 0.9f;

        public bool Dodge, Guide;
        private bool started, holding, logged, won;
        private int ringSeen = 1, claimedAt = -1, adFrames, guideFrames;

        protected override void Start()
        {
            // The same obstacles every run, so that a frame number finds the same moment again.
            RandomSource.Seed(5);
            SceneManager.LoadScene(Content.GameScenes.Loading);
        }

        protected override void Update()
        {
            if (!started)
            {
                if (UIGameMain.Instance?.isActive() != true) return;
                started = true;
                if (Global.gPlayerData is { } data) data.IMapLevel = Math.Max(data.iMapLevel, 5);
                if (Guide)
                {
                    Note("garage shown; the fight's tutorial opens");
                    PageMgr.ShowPage<UIGuideFight>();
                    return;
                }
                Note("garage shown; fight starts");
                UIGameMain.Instance.ContinueStage();
                return;
            }
            if (PageMgr.Find<UIGuideFight>() is { } tutorial && tutorial.isActive())
            {
                // Half a second after the play button has come, as a player reading the hints would.
                if (tutorial.m_FightBtn is { Interactable: true } play && ++guideFrames == 30)
                {
                    play.OnClick.Invoke();
                    Note("tutorial's play pressed; fight starts");
                }
                return;
            }
            CloseAdSoon();
            var fight = PlayerHitControl.instance;
            if (fight == null) return;
            int ring = fight.Ring3Create ? 3 : fight.Ring2Create ? 2 : fight.Ring1Create ? 1 : ringSeen;
            if (fight.GenerateTree?.ActiveSelf == true && !won)
            {
                won = true;
                Note("ring 3 full: the car comes in");
            }
            if (ring != ringSeen)
            {
                ringSeen = ring;
                Note($"ring {ring} starts");
                Hold(false);
                return;
            }
            if (fight.GameOverbool && !logged && PageMgr.Find<UIResurgence>()?.isActive() == true)
            {
                logged = true;
                Note("hit: revive page shown");
            }
            var end = PageMgr.Find<UIEndFight>();
            if (end?.isActive() == true && claimedAt < 0)
            {
                claimedAt = Time.FrameCount + 90;
                Note("success page shown");
            }
            if (claimedAt > 0 && Time.FrameCount == claimedAt) Claim(end!);
            bool busy = fight.GameOverbool || !fight.IsActiveAndEnabled;
            Hold(!busy && (!Dodge || Clear(fight)));
        }

        private void Hold(bool down)
        {
            if (down == holding) return;
            holding = down;
            if (down) Input.FeedKeyDown(KeyCode.Space);
            else Input.FeedKeyUp(KeyCode.Space);
        }

        // The beam's line, from its start to its end, against each shown obstacle's box grown by the margin.
        private static bool Clear(PlayerHitControl fight)
        {
            if (fight.Beam == null) return true;
            var t = fight.Beam.Transform;
            var from = t.TransformPoint(Vector3.Zero);
            var to = t.TransformPoint(new Vector3(0f, 0f, 1f));
            foreach (var enemy in (ReadOnlySpan<GameObject?>)[fight.Enemy1, fight.Enemy2])
            {
                if (enemy == null || !enemy.ActiveInHierarchy) continue;
                foreach (var box in enemy.GetComponentsInChildren<Collider>())
                {
                    var b = box.Bounds;
                    var min = b.Min - new Vector3(Margin);
                    var max = b.Max + new Vector3(Margin);
                    for (int i = 0; i <= 8; i++)
                    {
                        var p = Vector3.Lerp(from, to, i / 8f);
                        if (p.X >= min.X && p.X <= max.X && p.Z >= min.Z && p.Z <= max.Z) return false;
                    }
                }
            }
            return true;
        }

        // An ad that shows up (the claim's interstitial) is closed after a second, as a player would.
        private void CloseAdSoon()
        {
            if (!Ads.SimulatedAdScreen.Exists || Ads.SimulatedAdScreen.Instance.Showing == null)
            {
                adFrames = 0;
                return;
            }
            if (++adFrames != 60) return;
            GameObject.Find(Ads.SimulatedAdScreen.CloseEarlyButtonPath)?.GetComponent<Engine.UI.Button>()?.OnClick.Invoke();
            Note("ad closed");
        }

        // The window feeds the real mouse every frame, so the pilot presses the claim button by its click event.
        private static void Claim(UIEndFight page)
        {
            if (page.m_BackBtn is not { Interactable: true } button) return;
            button.OnClick.Invoke();
            Note("reward claimed");
        }

        private static void Note(string what) =>
            Log.Info(string.Format(CultureInfo.InvariantCulture, "demo-fight: frame {0}: {1}.", Time.FrameCount, what));
    }
}
