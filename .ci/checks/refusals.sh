# What stops the game is said in one line, with a non-zero exit code.

one_line_for_no_display() {
  unset DISPLAY XDG_RUNTIME_DIR
  expect_refusal 'needs a display'
}

one_line_for_no_OpenGL() {
  start_display -extension GLX
  expect_refusal 'needs OpenGL'
  end_jobs TERM
}

one_line_for_a_broken_graphics_driver() { GALLIUM_DRIVER=missing expect_refusal 'needs OpenGL'; }

one_line_for_a_bad_option() { expect_refusal "not 'huge'" --size huge; }

# Permissions would not stop root; a file where the folder should be stops everyone.
one_line_for_an_unwritable_data_folder() {
  touch data
  expect_refusal 'cannot write to its data folder'
}

one_line_for_an_unreadable_store() {
  mkdir -p data/preferences.dat
  expect_refusal 'cannot be read'
}

# No screen shows this file, so it is the reading in the background that has to find it.
one_line_for_broken_content() {
  copy_program
  printf 'KSPRITE1' >copy/content/art/cut-short.sprite
  expect_refusal 'broken content: art/cut-short.sprite'
}

one_line_for_missing_content() {
  copy_program
  rm copy/content/art/brand/logo.sprite
  expect_refusal 'art/brand/logo.sprite: the file is missing'
}

one_line_for_a_second_instance() {
  start_game
  mkdir second
  ln -s ../data second/data
  (cd second && trap 'end_jobs KILL' EXIT && expect_refusal 'already running')
  close_game
}

one_line_for_a_full_disk_on_closing() {
  mkdir data
  ln -s /dev/full data/preferences.dat.tmp
  start_game
  wmctrl -i -c "$window"
  await_exit
  expect 'the exit code' 1 "$status"
  expect 'the lines that say so' 1 "$(grep -c 'could not save' stderr)"
}
