# A first building, by clicks alone, judged by what the window shows where it stands.

# At 540x960 a fresh game puts these here: the buttons where they stand, the meadow once the build panel has framed the island.
readonly BUILD_BUTTON=(205 901) MAP_BUTTON=(465 901) TURBINE_BUILD=(451 242) SELL_BUTTON=(462 908)
readonly BUILD_PANEL_CLOSE=(497 641) SELL_PANEL_CLOSE=(497 859)
readonly MEADOW=(246 480) AROUND_THE_MEADOW=70x90+211+425 WHERE_THE_LIST_IS=540x90+0+100 ABOVE_THE_PANEL=540x400+0+180

a_turbine_is_placed_clicked_and_sold_and_the_island_seen_from_afar_in_the_window() {
  start_on_island

  # The build panel first frames the island above itself; the meadow is judged in that view, with the panel closed.
  open_the_build_panel_framed
  click_at "${BUILD_PANEL_CLOSE[@]}"
  eventually 'the island to stand still without the panel' stands_still "$ABOVE_THE_PANEL"
  screenshot meadow.png

  open_the_build_panel_framed
  click_at "${MEADOW[@]}"
  click_at "${BUILD_PANEL_CLOSE[@]}"
  eventually 'the turbine to stand on the meadow' looks_unlike meadow.png "$AROUND_THE_MEADOW" 150
  click_at "${MEADOW[@]}"
  await_log "Tap at ${MEADOW[0]},${MEADOW[1]}"

  open_the_build_panel_framed
  click_at "${SELL_BUTTON[@]}"
  sleep 0.5
  click_at "${MEADOW[@]}"
  click_at "${SELL_PANEL_CLOSE[@]}"
  eventually 'the meadow to be bare again' looks_like meadow.png "$AROUND_THE_MEADOW" 40

  # From afar the island is small, and the sea takes most of the window; the second press goes back.
  local near
  near=$(grass_share)
  click_at "${MAP_BUTTON[@]}"
  eventually 'the island to be seen from afar' fewer_grass_than $((near / 4))
  click_at "${MAP_BUTTON[@]}"
  eventually 'the island to be near again' more_grass_than $((near / 2))
  close_game
}

# From the island with nothing open: the list, then the build panel of the wind turbine.
open_the_build_panel() {
  screenshot island.png
  click_at "${BUILD_BUTTON[@]}"
  eventually 'the list of constructions' looks_unlike island.png "$WHERE_THE_LIST_IS" 600
  eventually 'the list to come to rest' stands_still "$WHERE_THE_LIST_IS"
  click_at "${TURBINE_BUILD[@]}"
  eventually 'the list to make way for the build panel' looks_like island.png "$WHERE_THE_LIST_IS" 300
}

# The build panel, once it has framed the island above itself.
open_the_build_panel_framed() {
  open_the_build_panel
  eventually 'the island to be framed above the panel' stands_still "$ABOVE_THE_PANEL"
}

fewer_grass_than() { (($(grass_share) < $1)); }

more_grass_than() { (($(grass_share) > $1)); }

# looks_unlike PICTURE REGION MORE: whether that region of the window differs from the picture by more than that.
looks_unlike() {
  screenshot now.png
  (($(difference "$1[$2]" "now.png[$2]") > $3))
}

# stands_still REGION: whether nothing moves there for a moment, as an opening screen does once it is up.
stands_still() {
  screenshot before.png
  sleep 0.2
  looks_like before.png "$1" 5
}

# looks_like PICTURE REGION LESS
looks_like() {
  screenshot now.png
  (($(difference "$1[$2]" "now.png[$2]") < $3))
}
