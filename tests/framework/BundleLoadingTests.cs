/*
 * Loading is tested here from the bundle upwards: dependencies and folders, the resource cache and
 * object pools, template placeholders, CSV tables and sound. A test usually packs its files with
 * Install, which must come after any Pack whose bundle it needs, and then asks Bundles or
 * Resources for them. Much of what goes on inside is checked by counting log lines. Game.Run moves
 * the clock by seconds, which pruning and sound lengths depend on, and a tick is given for
 * destruction to take effect.
 */
using System.Globalization;
using System.Text;
using EM;

namespace VornZededoz.Tests;

public sealed class BundleLoadingTests : BundleFixture
{
    /// <summary>
    /// The coin view starts at x = 10 and measures 30 by 20, the size expected of its sprite. No
    /// view is called gem.
    /// </summary>
    const string Sheet = """
        <svg xmlns="http://www.w3.org/2000/svg" width="40" height="20">
          <view id="coin" viewBox="10 0 30 20"/><rect width="40" height="20"/>
        </svg>
        """;

    [Fact]
    public void ADependencyCycleEndsAndUnloadingTakesTheDependants()
    {
        Pack("a", ["b", "c"], ("x.txt", "a"));
        Pack("b", []);
        Pack("c", ["a"]);
        // Install comes last because it has the manager read the manifest, which by now lists all
        // four bundles.
        Install("d");
        var first = Bundles.GetAssetBundle("a");
        Bundles.GetAssetBundle("d");
        Assert.Same(first, Bundles.GetAssetBundle("a"));

        // a needs b, and c needs a, so unloading b takes a and c along: three unloads, while d
        // stays. The cycle between a and c must end neither loading nor unloading in a loop.
        Bundles.UnloadAssetBundle("b");

        Assert.Equal((3, 0), (Logged("Unload AssetBundle"), Logged("Unload AssetBundle d")));
        Assert.Equal("a", Bundles.Load<TextAsset>("a/x")?.Text);
    }

    [Fact]
    public void UnloadingAllDestroysTheTemplatesAndNeedsTheManifestReadAgain()
    {
        Install("ui", ("shop.template", "{}"));
        var template = Resources.LoadFromCache<SceneObject>("ui/shop");
        Assert.True(template.IsAlive());
        Game.ExpectError("null Info");

        Bundles.UnloadAll();

        Assert.False(template.IsAlive());
        // With the manifest's entries gone, the lookup logs the announced error and gives null,
        // although the packaged file is still there.
        Assert.Null(Bundles.Load<SceneObject>("ui/shop"));
        Bundles.IsEnabled = false;
        Bundles.IsEnabled = true;
        Install("more");
        Assert.True(Bundles.Load<SceneObject>("ui/shop").IsAlive());
        // The two lookups differ here: the bundle manager gives a live template again, while the
        // cached lookup still answers null after 61 seconds.
        Game.Run(61);
        Assert.Null(Resources.LoadFromCache<SceneObject>("ui/shop"));
    }

    [Fact]
    public void TheConfigurationIsReadAtOnceOrIsEmpty()
    {
        Game.ExpectError("GetConfig error");
        Assert.Equal("", ResourceManager.GetConfigContent());
        // The file appears between two calls, so the second result shows that the earlier failure
        // was not kept.
        File.WriteAllText(Game.World.Content.PathOf("Configuration.json"), "{}");
        Assert.Equal("{}", ResourceManager.GetConfigContent());
    }

    /// <summary>
    /// Case does not matter, .meta counts only when asked for, and .git in the middle of a path is
    /// not an extension.
    /// </summary>
    [Theory]
    [InlineData("art/.ds_store", false, true)]
    [InlineData("table.XLSX", false, true)]
    [InlineData("shop.svg.meta", true, true)]
    [InlineData("shop.svg.meta", false, false)]
    [InlineData("a.git/readme", true, false)]
    public void BuildToolsSkipFilesByExtension(string path, bool ignoreMeta, bool skipped) =>
        Assert.Equal(skipped, new EMConfig().ignoreThisFile(path, ignoreMeta));

    /// <summary>
    /// The folder's case is ignored, and ui/pop must not match popups, which merely begins with the
    /// same letters. Files further down, such as deep, are added only when deep is true.
    /// </summary>
    [Theory]
    [InlineData("UI", false, "top")]
    [InlineData("ui/Pop", false, "a")]
    [InlineData("ui/pop", true, "a deep")]
    public void AFolderDoesNotTakeItsSiblings(string folder, bool deep, string expected)
    {
        Install("ui", ("top.txt", ""), ("pop/a.txt", ""), ("pop/more/deep.txt", ""), ("popups/b.txt", ""));
        Assert.Equal(expected.Split(' '), Bundles.LoadAllInFolder<TextAsset>(folder, deep)!.Select(text => text.Name));
    }

    [Fact]
    public void TemplatesUseBundledArtButOnlyPermittedComponents()
    {
        Install(
            "ui",
            ("icons.svg", Sheet),
            ("Shop.template", """{"components": {"SpriteRenderer": {"Sprite": "Assets/EMResources/ui/icons.svg"}}}"""),
            ("Trap.template", """{"components": {"UICheatDataReset": {}}}""")
        );
        Game.ExpectError("may not carry");
        Game.ExpectError("sprite gem not found in sheet ui/icons");

        // Asking for a component type gives the one on the template, here with its sprite path
        // already resolved into the bundle. UI/shop finds Shop.template, so case does not matter.
        Assert.Equal("icons", Bundles.Load<SpriteRenderer>("UI/shop")?.Sprite?.Name);
        // One component that is not permitted rejects the whole template, not just that component.
        Assert.Null(Bundles.Load<SceneObject>("ui/Trap"));
        Assert.Equal(new(30, 20), Resources.LoadSpriteFromSheet("ui/icons", "coin")?.Size);
        Assert.Null(Resources.LoadSpriteFromSheet("ui/icons", "gem"));
    }

    [Fact]
    public void TheCacheAndThePoolsArePrunedByTurnsButAFailureStays()
    {
        Install("ui", ("a.txt", ""), ("items/cell.template", "{}"));
        Resources.LoadFromCache<TextAsset>("ui/a");
        Resources.LoadFromCache<TextAsset>("ui/none");
        var pool = Resources.InitPool("ui/items/cell", 4)!;

        // Prunings come a minute apart and take turns, cache first, then pools. By 121 seconds the
        // pools have had one turn, which cost this pool one of its four idle objects.
        Game.Run(121);
        Assert.Equal(3, pool.IdleCount);
        Game.Run(60);
        // Two lookups were cached but one entry is pruned. The failed one stays, so asking again,
        // even without the cache, logs no second "not found".
        Resources.LoadWithoutCache<TextAsset>("ui/none");
        Assert.Equal((1, 1), (Logged("Prune Cache: 1 cache"), Logged("not found ui/none")));
    }

    [Fact]
    public void WhatWasUsedExactlyAMinuteBeforeAPruningIsKeptInTheCacheButNotInAPool()
    {
        Install("ui", ("a.txt", ""), ("b.txt", ""), ("items/cell.template", "{}"));
        var pool = Resources.InitPool("ui/items/cell", 4)!;
        Game.Tick();

        // The first pruning comes a minute after this tick, and every minute after that.
        Resources.LoadFromCache<TextAsset>("ui/a");
        // At 60 seconds a was last used exactly a minute ago, and the cache prunes 0 entries.
        Game.Run(60);
        // This use falls at 60 seconds. The pools' turn at 120 finds it exactly a minute old and
        // still removes an object, so the limit is strict for the cache but not for pools.
        Resources.ReturnObjectToPool(Resources.GetObjectFromPool("ui/items/cell")!);
        Game.Run(60);
        Assert.Equal(3, pool.IdleCount);
        // b is used at 120 seconds, so the turn at 180 finds it a minute old and keeps it, while a
        // goes: 1 entry.
        Resources.LoadFromCache<TextAsset>("ui/b");
        Game.Run(60);

        Assert.Equal((1, 1), (Logged("Prune Cache: 0 cache"), Logged("Prune Cache: 1 cache")));
    }

    /// <summary>
    /// A pool set up with 3 is asked for four objects. Counting those handed out, it then has 5
    /// under INCREMENT and 8 under DOUBLE.
    /// </summary>
    [Theory]
    [InlineData(PoolInflationType.INCREMENT, 1)]
    [InlineData(PoolInflationType.DOUBLE, 4)]
    public void APoolGrowsByItsRuleAndSparesWhatIsHandedOut(PoolInflationType rule, int idle)
    {
        var pool = Resources.InitPoolWithTemplate("ui/cell", 3, SceneObject.Dormant("Cell"), rule)!;
        var taken = Enumerable.Range(0, 4).Select(_ => Resources.GetObjectFromPool("ui/cell")!).ToList();
        Assert.Equal((idle, "ResourceManager/ui_cellPool/ui_cell"), (pool.IdleCount, taken[3].Path));

        Resources.ReturnTransformToPool(taken[0].Transform);
        // The second return of the same object must not count: the idle number rises by 1, not 2.
        Resources.ReturnTransformToPool(taken[0].Transform);
        // Of the 4 objects asked for, 3 are made at once, giving idle + 1 + 3. The last follows in
        // a later tick and makes it idle + 5.
        Resources.AsyncIncreatePool("ui/cell", 4, 3);
        Assert.Equal(idle + 4, pool.IdleCount);
        Game.Tick(3);
        Assert.Equal(idle + 5, pool.IdleCount);

        Resources.DestroyPools();
        Game.Tick();
        // The returned object goes with its pool; the three still handed out belong to their users
        // and live on.
        Assert.Equal([false, true, true, true], taken.Select(cell => cell.IsAlive()));
    }

    [Theory]
    [InlineData(PoolInflationType.INCREMENT, 0)]
    [InlineData(PoolInflationType.DOUBLE, 1)]
    public void APoolWhoseIdleObjectsWereDestroyedHandsOutNothing(PoolInflationType rule, int handedOut)
    {
        Resources.InitPoolWithTemplate("ui/cell", 1, SceneObject.Dormant("Cell"), rule);
        for (var i = 0; i < handedOut; i++)
            Resources.GetObjectFromPool("ui/cell");
        // The list is a copy, so the loop does not run over the live children. Objects that are
        // handed out have isPooled false and are spared.
        foreach (var idle in Game.Find("ResourceManager/ui_cellPool").Children.ToList())
        {
            if (idle.Get<PoolObject>() is { isPooled: true })
                idle.Destroy();
        }
        Game.Tick();

        Assert.Equal([null, null, null], Enumerable.Range(0, 3).Select(_ => Resources.GetObjectFromPool("ui/cell")));
        Assert.Equal(3, Logged("No object available in ui/cell"));
    }

    [Fact]
    public void APoolMakesNoCloneOfItsNewestIdleObjectOnceThatWasDestroyed()
    {
        var template = SceneObject.Dormant("Cell").Containing(SceneObject.Dormant("Label"));
        var pool = Resources.InitPoolWithTemplate("ui/cell", 1, template)!;
        Game.Find("ResourceManager/ui_cellPool").Children[^1].Destroy();
        Game.Tick();

        Resources.AsyncIncreatePool("ui/cell", 2, 2);
        Assert.Equal(2, pool.IdleCount);
        // The first request still yields null, which callers must expect from a pool that lost an
        // object. The second yields a whole clone, Label included, though the newest idle object
        // was destroyed before the pool grew.
        Assert.Null(Resources.GetObjectFromPool("ui/cell"));
        Assert.NotNull(Resources.GetObjectFromPool("ui/cell")!.FindChild("Label"));
    }

    [Fact]
    public void AnObjectReturnedTwiceStaysWithItsPoolThroughASceneSwitch()
    {
        Resources.InitPoolWithTemplate("ui/cell", 1, SceneObject.Dormant("Cell"));
        var cell = Resources.GetObjectFromPool("ui/cell")!;
        Resources.ReturnTransformToPool(cell.Transform);
        // The repeated return must leave the cell under its pool, which outlives the scene.
        // Otherwise the cell would go with the old scene.
        Resources.ReturnTransformToPool(cell.Transform);

        Scenes.Load(NextScene);
        Game.Tick();

        Assert.Same(cell, Resources.GetObjectFromPool("ui/cell"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APoolKeptByASceneHandsOutNothingOnceItsObjectsAreGone(bool withTheManager)
    {
        var pool = Resources.InitPoolWithTemplate(
            "ui/cell",
            1,
            SceneObject.Dormant("Cell"),
            PoolInflationType.INCREMENT
        )!;
        // The pool reference is kept by the caller either way. Asked again, it must answer null
        // repeatedly instead of throwing or making new objects.
        if (withTheManager)
            ResourceManager.DestroyInstance();
        else
            Resources.DestroyPools();
        Game.Tick();

        Assert.Equal(
            [null, null, null],
            Enumerable.Range(0, 3).Select(_ => pool.NextAvailableObject(autoActive: true))
        );
    }

    [Fact]
    public void AnObjectHandedOutWithoutActivationKeepsItsOwnFlag()
    {
        Resources.InitPoolWithTemplate("ui/cell", 1, SceneObject.Dormant("Cell"));
        var returned = Resources.GetObjectFromPool("ui/cell")!;
        Resources.ReturnObjectToPool(returned);
        // The flag is switched on while the object lies idle. With autoActive false the pool hands
        // it out as it stands, without switching it either way.
        returned.SetActive(true);

        Assert.Same(returned, Resources.GetObjectFromPool("ui/cell", autoActive: false));
        Assert.True(returned.IsActive);
    }

    [Fact]
    public void TheWalkReplacesPlaceholdersInPlaceAndGoesOnIntoThem()
    {
        Install(
            "ui",
            (
                "Shop.template",
                """{"position": {"x": 2}, "components": {"MeshLightmapSetting": {}}, "children": [{"name": "Sign", "components": {"TemplateLoader": {"templatePath": "ui"}}}]}"""
            ),
            ("Sign.template", """{"components": {"SpriteRenderer": {}, "MeshLightmapSetting": {"lightmapIndex": 3}}}""")
        );
        var placeholder = Layout.Node("Shop").At(9, 9).With(new TemplateLoader { templatePath = "ui" });
        var lost = Layout.Node("Lost").With(new TemplateLoader { templatePath = "ui", autoLoad = true });
        var root = Layout.Node("Root", placeholder, lost).Wake();
        // A null among the nodes must not stop the walk.
        var walker = root.Add(new TemplateLoaderAsyncManager { nodes = [root.Transform, null] });
        // After 2.9 seconds the placeholder is still there, so the walk waits a while before its
        // first replacement. Objects queued once it is running are still handled before it ends.
        Game.Run(2.9);
        Assert.True(placeholder.IsAlive());

        Transform? shop = null;
        Game.RunUntil(() => walker.running);
        walker.PutIntoQueue(placeholder.Transform, instance => shop = instance);
        Game.RunUntil(() => !walker.running);

        // The instance takes the placeholder's place among its siblings, and Lost, for which there
        // is no template, stays.
        Assert.Equal([shop!.SceneObject, lost], root.Children);
        // The position is the template's own, not the placeholder's (9, 9).
        Assert.Equal(new(2, 0, 0), shop.LocalPosition);
        // The walk has gone on into the new instance: the nested Sign was replaced too, and its
        // lightmap setting reached the renderer beside it.
        Assert.Equal(3, Game.Find("Shop/Sign").Require<SpriteRenderer>().Lightmap.Index);
    }

    [Fact]
    public void APlaceholderThatLoadsItselfIsReplacedAsItStarts()
    {
        Install("ui", ("popups/shop.template", """{"components": {"TemplateSaver": {}}}"""));
        var placeholder = Layout.Node("Shop").With(new TemplateLoader { templatePath = "ui/popups", autoLoad = true });
        var root = Layout.Node("Root", Layout.Node("Before"), placeholder, Layout.Node("After")).Wake();

        Game.Tick(2);

        // The name now comes from the template file, shop, while the place between its siblings is
        // kept. The TemplateSaver in the template does not reach the instance.
        Assert.Equal(["Before", "shop", "After"], root.Children.Select(child => child.Name));
        Assert.Null(root.Children[1].Get<TemplateSaver>());
    }

    [Fact]
    public void TablesKeepTheirDialectUnderADecimalComma()
    {
        var culture = CultureInfo.CurrentCulture;
        // German uses the full stop to group digits, so reading 1.5 by the current culture would
        // give 15. The culture is put back in a finally block to keep later tests unaffected.
        CultureInfo.CurrentCulture = new("de-DE");
        try
        {
            TablesKeepTheirDialect();
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void TablesKeepTheirDialect()
    {
        var wide = string.Join(',', Enumerable.Range(0, 200));
        Install(
            "cfg",
            ("fruit.csv", "#id,name,price\r\n1, \"a, \"\"b\"\"\" ,1.5\n#x\nabc,zero,?\n2,short\n3,plum,2"),
            ("wide.csv", $"note,7,b,{wide}\nalone\nx,8")
        );
        Game.ExpectError("parse value failed: cfg/fruit");
        var fruit = new CSVConfig<CSVKey<int>, CSVData<string, float>>("cfg/fruit");
        var rows = new CSVConfig<CSVKey<int, string>, CSVArrayData<int>>("cfg/wide", skipColumns: 1);

        // Quotes may have blanks around them, and a doubled quote stands for one. The row #x is
        // skipped, and 2,short is dropped for its missing column. In the abc row the values that
        // cannot be read become 0, with the error logged.
        Assert.Equal(
            [(1, "a, \"b\"", 1.5f), (0, "zero", 0), (3, "plum", 2)],
            fruit.AllKeys.Select(key => (key.Item1, fruit[key]!.Item1!, fruit[key]!.Item2))
        );
        // The leading # is not part of the column's name, and an unknown name gives -1.
        Assert.Equal((0, -1), (fruit.ColumnNameToIndex("id"), fruit.ColumnNameToIndex("x")));
        // The first row of this file is data, since it has no # in front. Skipping one column
        // leaves 7 and b as the key and 200 numbers as the items; the two short rows are dropped.
        Assert.Equal(Enumerable.Range(0, 200), rows[CSVKey<int, string>.GetTemporal(7, "b")]!.Items);
    }

    [Fact]
    public void TheLeastRecentlyUsedItemIsReused()
    {
        var cache = new LRUCache<string, int>();
        cache.add("a", 1);
        cache.add("b", 2);
        cache.get("a");

        // Reading a made b the oldest. Its item comes back under the new key with the old value 2
        // still in it, so a caller must overwrite the value.
        Assert.Equal(2, cache.recreate("c").value);
        Assert.Null(cache.get("b"));
        Assert.Equal(1, cache.recreate("d").value);
    }

    [Fact]
    public void TheLastDuckingEffectDecidesWhenTheMusicReturns()
    {
        // Latin-1 turns each byte into one character, which carries the sound through Install's
        // text parameters.
        var second = Encoding.Latin1.GetString(ScratchContent.SilentSecond());
        Install("sound", ("Music/theme.wav", second), ("Effect/hit.wav", second));
        var audio = AudioManager.Instance;
        audio.SetMusicVolume(0.8f);
        audio.PlayMusic("theme");
        var music = audio.SceneObject.GetAllInChildren<AudioSource>().Single(source => source.IsPlaying);
        audio.PlayEffect("hit", 0.5f);
        Game.Run(0.5);
        audio.PlayEffect("hit", 0.5f);
        // At 1.4 seconds the first effect, a second long, has ended, but the second lasts until
        // 1.5. The music therefore stays at 0.8 × 0.5 = 0.4.
        Game.Run(0.9);
        Assert.Equal(0.4f, music.Volume);
        audio.PlayEffect("hit");
        // At 1.6 seconds the volume is back at 0.8 although the third effect still plays, because
        // that one asked for no ducking.
        Game.Run(0.2);
        Assert.Equal((0.8f, 4), (music.Volume, audio.SceneObject.GetAllInChildren<AudioSource>().Count));

        audio.Pause();
        audio.PlayEffect("hit");
        Assert.DoesNotContain(audio.SceneObject.GetAllInChildren<AudioSource>(), source => source.IsPlaying);
        // After a crash the volume is still 0.8, so it has to be stored when it is set, not at a
        // regular exit.
        Game.Restart(crash: true);
        Assert.Equal(0.8f, AudioManager.Instance.GetMusicVolume());
    }

    [Fact]
    public void ASpokenLineCutsTheLastAndOutlastsAPause()
    {
        var second = Encoding.Latin1.GetString(ScratchContent.SilentSecond());
        Install("sound", ("Speak/hello.wav", second), ("Speak/bye.wav", second));
        var audio = AudioManager.Instance;
        audio.SetEffectVolume(0.5f);

        audio.PlaySpeak("hello");
        audio.PlaySpeak("bye");
        audio.PlaySpeak("missing");
        audio.SetEffectVolume(0.1f);
        audio.Pause();

        // One source is left playing: bye has cut hello, and a missing line cuts nothing. It keeps
        // the 0.5 it started with, whatever the effect volume became later, and the pause does not
        // stop it.
        var speech = Assert.Single(audio.SceneObject.GetAllInChildren<AudioSource>(), source => source.IsPlaying);
        Assert.Equal(("bye", 0.5f), (speech.Clip?.Name, speech.Volume));
    }
}
