uniform sampler2DShadow shadowMap;
uniform sampler2D map, grain;
uniform float shadowBlur, time;
uniform vec4 skyTint; // its alpha is how far fog hides the sky
out vec4 pixel;

// Fog lies thickest on the horizon, where the far hills have already faded into it.
vec3 skyAt(vec2 at) {
  return mix(texture(map, at).rgb * skyTint.rgb, haze, min(skyTint.a * (1.0 + 4.0 * smoothstep(0.1, 0.95, at.y)), 1.0));
}

#if defined(DEPTH)
void main() { }
#elif defined(SKY)
void main() { pixel = vec4(skyAt(uv), 1.0); }
#else

float sunlight() {
#if TAPS == 1
  return texture(shadowMap, shadowAt);
#else
  float sum = 0.0;
  for (int i = 0; i < TAPS; i++) {
    vec2 spiral = vec2(cos(float(i) * 2.4), sin(float(i) * 2.4)) * sqrt((float(i) + 0.5) / float(TAPS));
    sum += texture(shadowMap, shadowAt + vec3(spiral * shadowBlur, 0.0));
  }
  return sum / float(TAPS);
#endif
}

float insideShadowMap() {
  vec3 d = abs(shadowAt - 0.5);
  return clamp((0.5 - max(max(d.x, d.y), d.z)) * 25.0, 0.0, 1.0);
}

#ifdef GROUND
vec4 groundPaint() {
  vec4 painted = texture(map, uvs.xy);
  return vec4(painted.rgb * (0.84 + 0.32 * texture(grain, uvs.zw).r), painted.a);
}
#endif

#if defined(WATER)
void main() {
  vec2 drift = world.xz * vec2(0.05, 0.07) + time * 0.012;
  float ripple = texture(grain, drift).g + texture(grain, drift.yx * vec2(1.3, 1.7) - time * 0.03).g - 1.0;
  vec3 view = normalize(eye - world);
  float grazing = 1.0 - abs(view.y);
  float mirror = 0.12 + grazing * grazing * grazing * 0.55;
  vec3 sky = skyAt(vec2(0.3 + view.x * 0.1 + ripple * 0.008, 0.9 - abs(view.y) * 1.3 + ripple * 0.12));
  float daylight = clamp(skyLight.g + sunLight.g * 0.5, 0.0, 1.0);
  vec3 c = mix(colour.rgb * (0.75 + 0.25 * surface.z) * daylight, sky, mirror) + smoothstep(0.45, 0.7, ripple) * 0.14 * daylight;
  pixel = vec4(mix(c, haze, hazeAt(world)), colour.a + (1.0 - colour.a) * mirror * min(colour.a * 4.0, 1.0));
}
#elif defined(PER_PIXEL)
void main() {
  vec3 albedo = colour.rgb, ambient, direct;
  float baked = surface.z;
#ifdef GROUND
  vec4 painted = groundPaint();
  albedo *= painted.rgb;
  baked *= painted.a;
#endif
  light(toLinear(albedo), world, normalize(normal), surface, ambient, direct);
#ifdef LIVE_SCENERY
  float sun = mix(baked, sunlight(), insideShadowMap());
#else
  float sun = baked * mix(1.0, sunlight(), insideShadowMap());
#endif
  pixel = vec4(finished(ambient + direct * sun, world), colour.a);
}
#else
void main() {
  float sun = mix(1.0, sunlight(), insideShadowMap());
#ifdef GROUND
  vec4 painted = groundPaint();
  pixel = vec4(mix(painted.rgb * mix(shaded.rgb, lit, sun * painted.a), haze, shaded.a), 1.0);
#else
  pixel = vec4(mix(shaded.rgb, lit, sun), shaded.a);
#endif
}
#endif
#endif
