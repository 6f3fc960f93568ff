# The window from opening to closing. Every check that closes it also sees to it that the game saved and exited with 0.

the_window_opens_as_a_phone_that_fits_the_display() {
  start_game
  expect 'the size on a display 1600 high' 810x1440 "$(window_size)"
  xprop -id "$window" WM_NORMAL_HINTS | grep -q 'minimum size: 360 by 640' || fail 'It has no minimum size.'
  xprop -id "$window" -len 16 32c _NET_WM_ICON | grep -q '= 256, 256' || fail 'It has no icon.'
  close_game
}

picture_and_clicks_follow_a_resize_to() {
  local width=${1%x*} height=${1#*x}
  start_on_island
  thumbnail before.png
  wmctrl -i -r "$window" -e "0,0,0,$width,$height"
  await_log "Picture is $1"
  eventually 'the picture to fill the window' fills_window_like before.png

  click_at $((width - 20)) $((height - 30))
  await_log "Tap at $((width - 20)),$((height - 30))"
  close_game
}

minimising_pauses_and_restoring_resumes() {
  start_on_island
  minimise
  eventually 'the game to use no more than 1% of a core' is_at_rest

  xdotool windowactivate "$window"
  await_log Resumed
  eventually 'the island to be back' shows_island
  click_at 200 300
  await_log 'Tap at 200,300'
  close_game
}

the_game_saves_and_exits_on() {
  start_game
  kill -s "$1" "$pid"
  expect_clean_exit
}

a_signal_reaches_a_minimised_game() {
  start_game
  minimise
  kill -s SIGTERM "$pid"
  expect_clean_exit
}

# The other checks play to SDL's dummy device. Here ALSA is the only driver, and knows of no device.
the_game_runs_silent_with_no_sound_device() {
  SDL_AUDIO_DRIVER=alsa ALSA_CONFIG_PATH=/dev/null start_on_island
  click_at 270 480
  await_log 'Tap at 270,480'
  close_game
  expect 'the mentions in the log' 1 "$(grep -c 'no sound device' "$LOG")"
}

minimise() {
  xdotool windowminimize "$window"
  await_log Paused
}

is_at_rest() { (($(cost_of_two_seconds) <= 2)); }
