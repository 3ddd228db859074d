/*
 * Plays the opening of a new game by pointer and keyboard, then starts the game again on the same
 * data folder to see that the slot carries on. The first run names the sect, founds it, takes the
 * fortune, wins the fight, puts the level-up summary away and lets years pass. It notes the year,
 * realm, gold and experience just before it ends, and the second run must show the same values.
 * Every step depends on the one before it, and the waits let panels and flying items settle.
 */
using Vellomir.Scene;

namespace Vellomir.Tests.Game.Playthrough;

public sealed class NewSectPlaythroughTests
{
    const string SectName = "青云宗";

    [Fact]
    public void A_new_sect_is_named_its_founder_fights_and_the_slot_continues_where_the_window_closed()
    {
        // Both runs share this fresh folder, the only thing handed from one to the other, and no
        // earlier save can be in it.
        var folder = Directory.CreateTempSubdirectory("vellomir-").FullName;
        // Declared outside the runs because the first one fills them in and the second compares
        // against them after the first has been disposed.
        ulong year;
        (int Level, int Smell) realm;
        int gold;
        int exp;
        try
        {
            using (var game = new PlaythroughRun(folder))
            {
                game.Shot("01-title");
                game.Click("开始游戏");
                game.Wait(0.3f);
                game.Shot("02-slots");
                game.Click(GameTitlePanel.instance.saveObjs[0]);
                game.Wait(0.3f);
                var field = GameTitlePanel.instance.inputField;
                Assert.True(field.sceneObject.IsActiveInScene, "the naming panel did not open");
                game.Click(field);
                // Selecting everything first makes the typing replace whatever the field already
                // held, so the text must equal the name exactly.
                game.Press(Key.SelectAll);
                game.Type(SectName);
                game.Shot("03-naming");
                Assert.Equal(SectName, field.Text);
                game.Click("确定");
                game.Wait(0.5f);
                game.Shot("04-founder");
                Assert.True(
                    InitSetPanel.instance.cachedSceneObject.IsActiveInScene,
                    "the founder screen did not open"
                );
                game.Click("开宗立派");
                game.Wait(0.5f);
                Assert.True(MainPanel.instance.cachedSceneObject.IsActiveInScene, "the HUD did not open");
                game.Shot("05-map");
                Assert.Equal(SectName, PowerGroupEntity.instance.groupName);

                // `Single` demands exactly one fortune and one monster in this band, so a changed
                // opening fails here and not at a puzzling later step.
                var luck = PlaythroughRun.Root.nodeM.groups[2].objlist.OfType<LuckEvent>().Single();
                var monster = PlaythroughRun.Root.nodeM.groups[2].objlist.OfType<CombatEvent>().Single();
                var founder = PlaythroughRun.Founder;
                game.Drag(PlaythroughRun.FounderOnScreen, PlaythroughRun.ObjectOnScreen(luck));
                game.Wait(0.5f);
                game.Shot("06-fortune");
                // The breakthrough's technique flies to the warehouse before the fight.
                game.Wait(3);
                // The fortune is taken at the drop: no year needs to pass for it.
                Assert.DoesNotContain(luck, PlaythroughRun.Root.nodeM.groups[2].objlist);
                Assert.Equal(1, founder.level);

                // Taken before the drag, because the place is still needed for the distance check
                // once the fight is over.
                var fought = PlaythroughRun.ObjectOnScreen(monster);
                game.Drag(PlaythroughRun.FounderOnScreen, fought);
                // The founder in his first realm far outclasses the mortal monster and wins unseen; its
                // stones and experience fly from where he fought, not from a corner of the screen.
                Assert.DoesNotContain(Stage.FindAll<CombatInfoUIObj>(), r => r.sceneObject.IsActiveInScene);
                Assert.Equal(2, RandomMoveControler.Instance!.InFlightCount);
                // Both items in flight must be within 150 pixels of the fight. Checked in the same
                // moment as the drop, with no wait between, since they move away as time passes.
                Assert.Equal(
                    2,
                    Stage
                        .FindAll<ItemFlyUIObj>()
                        .Count(i =>
                            Vector2.Distance(new(i.transform.Position.X, i.transform.Position.Y), fought)
                            < 150
                        )
                );
                game.Wait(0.3f);
                game.Shot("07-fly-in");
                game.Wait(3);
                // The first level asks no more than this fight pays: the sect rises as the experience lands,
                // the surplus dropped, and the summary holds the years until its 好 puts it away.
                Assert.Equal(2, PlaythroughRun.Root.nodeM.currLevel);
                // Experience is 0 and not a remainder: what the fight paid beyond the level's need
                // is lost, as the sect goes from level 1 to 2.
                Assert.Equal(0, PlaythroughRun.Root.nodeM.exp);
                Assert.InRange(PlaythroughRun.Root.group.mainWarehouse.gold, 405, 415);
                game.Shot("08-landed");
                var levelUp = PanelManager.Instance!.groupLevelUpPanel;
                Assert.True(levelUp.cachedSceneObject.IsActiveInScene, "the level-up summary did not show");
                game.Click("好");
                game.Wait(0.3f);
                // The summary has to be gone before the seal is pressed, since it holds the years
                // while it shows.
                Assert.False(levelUp.cachedSceneObject.IsActiveInScene, "好 did not put the summary away");

                for (var i = 0; i < 3; i++)
                {
                    game.Click(MainScreen.SealName);
                    game.Wait(0.5f);
                }
                game.Shot("09-years");
                // Read after the last year has passed and while the first game is still running,
                // so the values include all that those years changed.
                year = PlaythroughRun.Root.gametime;
                realm = (founder.level, founder.smellLevel);
                gold = PlaythroughRun.Root.group.mainWarehouse.gold;
                exp = PlaythroughRun.Root.nodeM.exp;
                Assert.Empty(game.Errors);
                // Ends the run inside its `using`, so that the second game starts only after the
                // first has finished with the folder.
                game.End();
            }

            using (var again = new PlaythroughRun(folder))
            {
                again.Click("开始游戏");
                again.Wait(0.3f);
                again.Shot("10-slots-again");
                Assert.Equal(SectName, GameTitlePanel.instance.saveObjs[0].GroupNameText.Text.Trim());
                again.Click(GameTitlePanel.instance.saveObjs[0]);
                again.Wait(0.5f);
                again.Shot("11-continued");
                Assert.True(
                    MainPanel.instance.cachedSceneObject.IsActiveInScene,
                    "the slot did not continue"
                );
                var founder = PlaythroughRun.Founder;
                // Compared as one tuple, with the founder's two realm figures nested in it, so a
                // failure shows all the saved values side by side.
                Assert.Equal(
                    (year, realm, gold, exp),
                    (
                        PlaythroughRun.Root.gametime,
                        (founder.level, founder.smellLevel),
                        PlaythroughRun.Root.group.mainWarehouse.gold,
                        PlaythroughRun.Root.nodeM.exp
                    )
                );
                Assert.Empty(again.Errors);
            }
        }
        finally
        {
            // Reached after both runs have been disposed, even when a check fails, so neither
            // still holds files in the folder when it is removed.
            Directory.Delete(folder, recursive: true);
        }
    }
}
