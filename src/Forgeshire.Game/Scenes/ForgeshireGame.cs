/*
 * Fills the loop's shared context with content and services, enables the scriptable objects
 * against it, then registers a builder for each scene index and loads the first. That order
 * matters: the builders are lambdas that run later, and GameScene.Build takes BuildModeSO out of
 * this same context. Content and backends reach the later scenes through what the lambdas capture.
 */
using Forgeshire.Engine.Hosting;
using Forgeshire.Game.Content;
using Forgeshire.Game.Scenes.Loading;
using Forgeshire.Game.Services;
using Forgeshire.Game.Services.Linking;
using Forgeshire.Game.UI.Panels;
using Forgeshire.Game.World.Buildings;
using Forgeshire.Game.World.Effects;
using Forgeshire.Game.World.Interaction;

namespace Forgeshire.Game.Scenes;

/// <summary>Where a host starts the game.</summary>
public static class ForgeshireGame
{
    /// <summary>Brings the assets to life and asks for the first scene; the host's frames do the rest.</summary>
    public static void Start(GameLoop loop, GameContent content, Backends backends, bool withDevAids = false)
    {
        var context = loop.Context;
        context.Set(content.Sprites);
        context.Set(content.TextSheet);
        context.Set(new Localiser(content.Languages, context.Log));
        context.Set(backends.Analytics);
        context.Set(content.Services);
        context.Set(new Links(backends.LinkOpener, content.Services, context.Log));

        // context.Set hands back the pool it stores, so a single expression both makes a pool
        // available by type and enters it in this list to be enabled.
        new AllScriptables(
        [
            new LanguageSetting(),
            new Consent(),
            .. content.Assets,
            new GlobalBonusesSO(content.Shop.Doubler, content.Doubler),
            new BuildModeSO(),
            new ActiveBuildingWorldSO(),
            new ActiveAreaSO(),
            new ActivePassiveIncomePremiumSO(),
            new ActiveCurrencySO(),
            new ActiveSpecialOfferSO(),
            context.Set(new EarnFXPool()),
            context.Set(new BuildParticlePool()),
            context.Set(new BuildingInfoWorldIconPool()),
            context.Set(new BuildingCurrencyInfoUIPool()),
        ]).Enable(context);

        // A new game in place of a lost one greets and teaches the player as any new game does.
        context.Shared<SaveEvents>().OnStartedAfresh.Subscribe(() => Tutorial.Tutorial.Forget(context.Preferences));

        // The UI and the game builders share this one record. With withDevAids false its lists are
        // empty, so neither scene has to test the flag.
        var aids = new DevAids(withDevAids);
        context.Scenes.Register(SceneIndex.First, () => [new PrePreload()]);
        context.Scenes.Register(SceneIndex.StartUp, () => StartUpScene.Build(content, backends));
        context.Scenes.Register(SceneIndex.UI, () => UIScene.Build(content, aids));
        context.Scenes.Register(SceneIndex.Game, () => GameScene.Build(context, content, aids));
        // PrePreload in this scene loads StartUp, whose Preload loads UI once consent is there;
        // the SceneLoaderManager in UI then adds Game.
        context.Scenes.Load(SceneIndex.First);
    }
}
