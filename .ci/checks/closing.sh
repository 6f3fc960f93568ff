# Closing the game in the ways a desktop does, at moments that differ, and starting it again on what each close left.

# the_game_closes_whole_at_any_moment: every close exits with 0 and says nothing, and the next start loads just the
# play that the close saved last.
the_game_closes_whole_at_any_moment() {
  local moment saved=''
  mkdir data
  for moment in loading first-frame playing after-an-autosave loading loaded; do
    from=$(($(stat -c %s "$LOG" 2>/dev/null || echo 0) + 1))
    launch --dev --no-tutorial --size 540x960
    # The game hears the signals from before it writes its first line.
    eventually 'the game to start' this_life_logged 'is starting on'
    case $moment in
      loading) ;;
      first-frame) eventually 'the first playable frame' this_life_logged 'First playable frame' ;;
      loaded) eventually 'the save to be loaded' this_life_logged 'Save loaded' ;;
      playing | after-an-autosave)
        eventually 'the save to be loaded' this_life_logged 'Save loaded'
        window=$(find_window 'Kestrum 2')
        click_at 270 480
        ;;&
      after-an-autosave) eventually 'an autosave' saved_more_than 0 ;;
    esac
    close_by "$moment"
    echo "closed while $moment: exit $status, loaded $(loaded_this_life), saved $(saved_this_life)"

    expect 'the exit code' 0 "$status"
    expect 'the standard error' '' "$(<stderr)"
    expect 'the faults in the log' '' "$(this_life | grep -E 'Z Error|damaged|restored')"
    if [[ -n $saved && -n $(loaded_this_life) ]]; then
      expect 'the play loaded' "$saved" "$(loaded_this_life)"
    fi
    # A close that found nothing new to save leaves the save that it loaded, or, if it loaded none, the last one.
    if [[ -n $(saved_this_life) ]]; then saved=$(saved_this_life); elif [[ -n $(loaded_this_life) ]]; then saved=$(loaded_this_life); fi
  done
}

# close_by MOMENT: each moment is closed another way, by SIGTERM, SIGINT or the window manager.
close_by() {
  case $1 in
    first-frame) kill -INT "$pid" ;;
    playing) wmctrl -i -c "$window" ;;
    *) kill -TERM "$pid" ;;
  esac
  await_exit
}

loaded_this_life() { this_life | sed -n 's/.*Save loaded, played \([0-9.]*\) s$/\1/p' | tail -n 1; }

saved_this_life() { this_life | sed -n 's/.*Saved, played \([0-9.]*\) s$/\1/p' | tail -n 1; }
